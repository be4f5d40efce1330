using Zantora.Engine.Graphics;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Poses scenery from the clock before each picture. It is only a look: never give it a collider.</summary>
public sealed class Motion(Action<SceneObject, float> pose) : Component, IPictureListener
{
    public void OnBeforePicture() => pose(Self, (float)Now);
}
