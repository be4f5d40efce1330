using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A line of text that clears itself.</summary>
public sealed class MessagePanel : Component
{
    private const float SecondsShown = 2;

    private Text myText => Self.Get<Text>();

    public void setText(string t)
    {
        myText.Value = t;
        After(SecondsShown, () => myText.Value = "");
    }
}
