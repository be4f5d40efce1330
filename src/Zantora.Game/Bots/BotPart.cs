namespace Zantora.Game.Bots;

/// <summary>One faculty of a <see cref="Bots.Bot"/>.</summary>
public abstract class BotPart : Component
{
    protected Bot Bot => field ??= Self.Get<Bot>();
    protected BotTraits Traits => Bot.Traits;
    protected BotSenses Senses => Bot.Senses;
}
