using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Match;

/// <summary>Drains its object's colour while it is of no use.</summary>
internal sealed class GreyWhen(Func<bool> isUseless) : Component, IUiEffect
{
    public void Apply(ref UiLook look)
    {
        if (!isUseless())
            return;
        look.Saturation *= 0.15f;
        look.Brightness *= 0.65f;
    }
}
