using Zantora.Content;
using Zantora.Content.Campaign;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Modes;

/// <summary>What the playtest knows of one mode: its road from the lobby, its goals, and how it keeps score.</summary>
public abstract class ModeDriver
{
    private ResultsScreen? results;

    /// <summary>The human's kills, and those between computer fighters, as of the last <see cref="Watch"/>.</summary>
    public int Kills { get; protected set; }
    public int OtherKills { get; protected set; }

    /// <summary>The longest that a run may take, in game seconds.</summary>
    public virtual int TimeLimit => 600;

    /// <summary>Whether a sturdy hero would play for ever.</summary>
    public virtual bool EndsOnlyInDeath => false;

    /// <summary>The driver for a scene; none for a scene in which no hero is played.</summary>
    public static ModeDriver? For(string scene)
    {
        var arenas = SceneCatalogue.Arenas;
        return scene switch
        {
            SceneNames.Tutorial => new TutorialDriver(),
            _ when arenas.Deathmatch.Contains(scene) => new DeathmatchDriver(),
            _ when arenas.BattleRoyale.Contains(scene) => new BattleRoyaleDriver(),
            _ when arenas.AiMatch.Contains(scene) => new AiMatchDriver(),
            _ when arenas.Duel.Contains(scene) => new BotMatchDriver(),
            _ when arenas.TeamMatch.Contains(scene) => new TeamMatchDriver(),
            _ when arenas.Zombies.Contains(scene) => new ZombieDriver(),
            _ when CampaignScenes.All.Any(level => level.Name == scene) => new CampaignDriver(),
            _ => null,
        };
    }

    /// <summary>Writes whatever stored values lead the lobby to this very scene.</summary>
    public virtual void Prepare(string scene) { }

    /// <summary>Does what the mode's button in the lobby does.</summary>
    public abstract void Enter(LobbyMainMenu lobby, string scene);

    /// <summary>Called after every tick in the scene.</summary>
    public virtual void Watch(World world) { }

    /// <summary>Sends the input for the next tick. There is no pilot until the hero exists.</summary>
    public virtual void Steer(World world, Autopilot? pilot) => pilot?.Step(errand: null);

    /// <summary>None until the results show.</summary>
    public virtual Verdict? VerdictOf(World world)
    {
        results ??= world.Every<ResultsScreen>().FirstOrDefault();
        return results?.Result is { } result ? new Verdict(result.Outcome, result.Place, result.Score) : null;
    }

    /// <summary>The human's place and score in a run that was stopped early.</summary>
    public virtual (int Place, int Score) StandingIn(World world) => (0, 0);
}
