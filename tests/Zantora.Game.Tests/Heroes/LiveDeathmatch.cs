/*
 * Starts a real deathmatch scene with a chosen hero and stored values, and gives tests short ways
 * to reach the hero's parts, press keys and use the ultimate. Disposing it disposes the world.
 */
using Zantora.Content;
using Zantora.Engine.Input;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Heroes;

/// <summary>A real deathmatch just after its countdown, with the bots switched off so that nothing interferes.</summary>
internal sealed class LiveDeathmatch : IDisposable
{
    public LiveDeathmatch(int hero = 0, params (string Key, int Value)[] stored)
    {
        World = new RunPlan(SceneNames.Deathmatch1) { Hero = hero, Values = stored }.Start(new GameOptions());
        // The human hero is missing at first, so tick until it appears.
        while (Match.Human is null)
            World.Tick();
        // The human comes first in the list; the rest are bots.
        foreach (var bot in Match.players.Skip(1))
            bot.Self.SwitchedOn = false;
        World.RunFor(0.5);
    }

    public World World { get; }
    public DeathmatchManager Match => (DeathmatchManager)World.Get<LevelManager>();
    public HumanHero Human => Match.Human!.Self.Get<HumanHero>();

    public T Part<T>()
        where T : class => Human.Self.Get<T>();

    public void Press(Key key)
    {
        World.Input.Queue.Tap(key);
        World.RunFor(0.05);
    }

    public void ChargeAndUseUltimate()
    {
        // The charge builds with time, so this waits until the button is ready.
        while (!new HeroControls(World).Ultimate.IsReady)
            World.RunFor(0.5);
        Press(Key.E);
    }

    public void Dispose() => World.Dispose();
}
