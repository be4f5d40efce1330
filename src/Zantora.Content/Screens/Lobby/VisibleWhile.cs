using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Lobby;

/// <summary>Draws its object only while something holds. For decoration that the rules know nothing of.</summary>
internal sealed class VisibleWhile(Func<bool> holds) : Component, IUiEffect
{
    public void Apply(ref UiLook look) => look.Opacity *= holds() ? 1 : 0;
}
