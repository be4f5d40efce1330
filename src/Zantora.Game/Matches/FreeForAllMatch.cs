using System.Globalization;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>
/// The course that the deathmatch and the battle royale share: a countdown over the empty arena, the heroes'
/// arrival, and one end, by play or by forfeit.
/// </summary>
public abstract class FreeForAllMatch : LevelManager, ICourseRules
{
    /// <summary>Heroes in the match, the human included.</summary>
    public required int MaxPlayers { get; init; }

    /// <summary>The human's and the bots' templates, by hero.</summary>
    public required IReadOnlyList<Template> PlayersPrefabs { get; init; }
    public required IReadOnlyList<Template> EnemysPrefabs { get; init; }

    /// <summary>What shows until the heroes arrive.</summary>
    public required SceneObject HUDPre { get; init; }
    public required MatchHud Hud { get; init; }
    public required Countdown Countdown { get; init; }
    public required KillNotice KillNotice { get; init; }
    public required ResultsScreen Results { get; init; }

    /// <summary>None until the countdown has ended.</summary>
    public Hero? Human => players.Count > 0 ? players[0] : null;

    SceneObject? ICourseRules.HumanObject => Human?.Self;

    public void GameStart() => Start(RunGameStart());

    /// <summary>Ends the match as played out.</summary>
    public void RunGameOver() => End(isForfeit: false);

    public override void SetDroneIcon() => Hud.DroneIcon.Self.SwitchedOn = true;

    public override void UnsetDroneIcon() => Hud.DroneIcon.Self.SwitchedOn = false;

    public override void ShowKillIcon() => KillNotice.ShowKillIcon();

    public override void ShotMarker(Vector3 pos) => Hud.Marker.ShotMarker(pos);

    protected override void OnCreated()
    {
        base.OnCreated();
        MatchDoor.Enter();
    }

    protected override void OnFirstFrame()
    {
        Course.Open(this, Hud, Items, fanfareVolume: 0.4f);
        OnlineMatch.Begin(Self, () => End(isForfeit: true));
        GameStart();
    }

    void ICourseRules.StepPlay() => Advance();

    void ICourseRules.ShowEachSecond() => ShowClock();

    protected sealed override void OnFrame() => Course.Step();

    /// <summary>Every frame from the start of the countdown to the end of the match.</summary>
    protected abstract void Advance();

    protected virtual void OnCountdownStarted() { }

    /// <summary>Creates the heroes, with <see cref="EnrolHuman"/> and then <see cref="EnrolBot"/>.</summary>
    protected abstract void SpawnHeroes();

    /// <summary>Every second of play.</summary>
    protected abstract void SetScores(Hero human);

    /// <summary>The human's place at the moment the match ends, 1 for first.</summary>
    protected abstract int FinalPlace(Hero human);

    protected abstract MatchResult Settle(int place, bool isForfeit);

    /// <summary>Every second of play, with the item counts.</summary>
    protected virtual void ShowClock() { }

    protected void EnrolHuman(SceneObject start, BattleType type, int power)
    {
        var template = PlayersPrefabs[DataManager.GetIndex(GuardedKeys.HeroSelect, PlayersPrefabs.Count)];
        Enrol(template, start, type, power).playerName = DataManager.playerName;
    }

    /// <summary>Creates the next of the opponents that the lobby found.</summary>
    protected Hero EnrolBot(SceneObject start, BattleType type, int power)
    {
        var profile = LobbyManager.s_Singleton.botProfileTeam[players.Count - 1];
        var bot = Enrol(EnemysPrefabs[profile.hero], start, type, power);
        (bot.playerName, bot.playerLevel) = (profile.name, profile.level);
        return bot;
    }

    private Hero Enrol(Template template, SceneObject start, BattleType type, int power)
    {
        var hero = World.Spawn(template, start.Position, start.Rotation).Get<Hero>();
        (hero.id, hero.battleType, hero.power) = (
            players.Count.ToString(CultureInfo.InvariantCulture),
            type,
            power
        );
        players.Add(hero);
        return hero;
    }

    private IEnumerator<Wait> RunGameStart()
    {
        yield return Wait.Seconds(0.5f);
        Course.Run();
        OnCountdownStarted();
        Start(Countdown.Run(BeginPlay));
    }

    private void BeginPlay()
    {
        if (!_running)
            return;
        (HUDPre.SwitchedOn, Hud.HUDPlay.SwitchedOn) = (false, true);
        SpawnHeroes();
        Course.ShowEverySecond();
        Every(1, RefreshScores, firstAfter: 0.1f);
        Hud.Audio.Beep();
    }

    private void RefreshScores()
    {
        if (!_running)
            return;
        Hud.ShowHealth(players[0].health);
        SetScores(players[0]);
    }

    private void End(bool isForfeit)
    {
        if (!Course.TryEnd())
            return;

        // A forfeit during the countdown leaves nobody to rank.
        var place = Human is { } human ? FinalPlace(human) : MaxPlayers;
        After(1, () => GameOver(place, isForfeit));
    }

    private void GameOver(int place, bool isForfeit)
    {
        HUDPre.SwitchedOn = false;
        Hud.Close();
        var result = Settle(place, isForfeit);
        BattleRecord.Add(result.Outcome, kills: (Human?.score ?? 0) / KillScore);
        var stars = Math.Min(Human?.starNumber ?? 0, MatchResult.MostStars);
        var before = result.Payout.Pay();
        Results.Present(
            result with
            {
                Stars = stars,
                Place = place,
                Score = Human?.score ?? 0,
            },
            before,
            () => Human?.GameOver()
        );
    }
}
