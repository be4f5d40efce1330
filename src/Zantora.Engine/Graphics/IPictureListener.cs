namespace Zantora.Engine.Graphics;

/// <summary>A component with work that only the eye needs, such as posing; a headless game skips it.</summary>
public interface IPictureListener
{
    /// <summary>Called on active components before each picture. It must not add or remove objects.</summary>
    void OnBeforePicture();
}
