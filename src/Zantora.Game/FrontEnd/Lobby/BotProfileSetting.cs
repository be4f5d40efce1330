namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>Who a computer opponent is presented as.</summary>
public sealed class BotProfileSetting
{
    public string name { get; set; } = "";

    /// <summary>The level shown, which is also how well the bot fights.</summary>
    public int level { get; set; } = 1;

    public int hero { get; set; }
    public int flag { get; set; }
}
