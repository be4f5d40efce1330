using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Match;

/// <summary>Keeps what only a finger needs out of the way of a player with a mouse.</summary>
internal sealed class FaintWithoutFingers : Component, IUiEffect
{
    private const float Faint = 0.22f;

    public void Apply(ref UiLook look) => look.Opacity *= World.Input.IsUsingFingers ? 1 : Faint;
}
