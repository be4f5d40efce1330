namespace Zantora.Engine.Ui;

/// <summary>A component that changes its object's look. It is asked only when a picture is drawn.</summary>
public interface IUiEffect
{
    void Apply(ref UiLook look);
}
