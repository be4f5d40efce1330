/*
 * Supplies the world in which the bot tests run: a flat floor, waypoints, starts, item slots, a
 * play zone and a Referee as level manager. The constructor opens the world with Furnish as its
 * scene and then stores the match history. Tests add heroes through Enrol or AddDummy, which also
 * enter them in the referee's player list, and advance time with RunUntil or the world's own
 * methods. The Dummy records hits, and the Referee records kills and gadgets, for tests to
 * inspect. The caller must dispose the yard, which disposes the world.
 */
using Zantora.Content;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Characters.Gadgets;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Modes.TeamMatch;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Tests.Bots;

/// <summary>A flat yard with all that any bot looks for in a scene, and a referee that serves every mode.</summary>
internal sealed class ProvingGround : IDisposable
{
    /// <summary>
    /// The waypoints sit on these corners. Furnish doubles them for the starts, so (30, 0, 30)
    /// gives a start at (60, 0, 60).
    /// </summary>
    private static readonly Vector3[] Corners =
    [
        new(-30, 0, -30),
        new(30, 0, -30),
        new(-30, 0, 30),
        new(30, 0, 30),
    ];

    public ProvingGround(int matches = 10, int wins = 1, long seed = 1)
    {
        World = GameWorld.Open(
            "Yard",
            new GameOptions { Seed = seed, ExtraScenes = [new Scene("Yard", Furnish)] }
        );
        // Both numbers are in place before the constructor returns, and so before a test can enrol
        // a bot whose difficulty depends on them.
        DataManager.SetData(GuardedKeys.MatchStart, matches);
        DataManager.SetData(GuardedKeys.WinInRow, wins);
    }

    public World World { get; }
    /// <summary>
    /// The cast holds because Furnish puts a Referee in the scene as its level manager.
    /// </summary>
    public Referee Match => (Referee)World.Get<LevelManager>();

    /// <summary>A hero that stands still and only notes what hits it.</summary>
    public Dummy AddDummy(Vector3 at) =>
        Enrol<Dummy>(
            new Template(
                "Dummy",
                root =>
                {
                    // The capsule is 4.6 high and centred at 2.3, so its lower end is at the spawn
                    // point and the dummy stands on the floor.
                    root.Tag = Tags.Player;
                    root.Add(
                        new CapsuleCollider
                        {
                            Height = 4.6f,
                            Radius = 1.2f,
                            Centre = new(0, 2.3f, 0),
                        }
                    );
                    root.Add(new SoundSource());
                    FighterKit.Equip(root, 1, GadgetFamily.FreeForAll);
                    root.Add(new Dummy { PlayerNumber = 1 }).Vitals._canControl = true;
                }
            ),
            at
        );

    /// <summary>
    /// The template must carry a T. The id is the player count before the hero is added, so the
    /// first is "0" and the second "1"; tests that compare shooters rely on this order. Id, level
    /// and power are set before the world next ticks.
    /// </summary>
    public T Enrol<T>(Template template, Vector3 at, int level = 5, int power = Hero.NormalPower)
        where T : Hero
    {
        var hero = World.Spawn(template, at).Get<T>();
        (hero.id, hero.playerLevel, hero.power) = ($"{Match.players.Count}", level, power);
        Match.players.Add(hero);
        Match.PlayersCount++;
        return hero;
    }

    public void Build(Vector3 centre, Vector3 size) =>
        World.Spawn("Wall", centre).Add(new BoxCollider { Size = size, IsFixed = true });

    /// <summary>
    /// The limit is in simulated seconds. The condition is tested before each tick, so one that
    /// already holds costs no time, and it may contain assertions of its own that must hold
    /// throughout the wait.
    /// </summary>
    public void RunUntil(Func<bool> condition, float seconds)
    {
        for (var end = World.Clock.Now + seconds; !condition(); World.Tick())
            Assert.True(World.Clock.Now < end, $"Still waiting after {seconds} s.");
    }

    public void Dispose() => World.Dispose();

    private static void Furnish(SceneObject scene)
    {
        // Centred at -1 and 2 thick, the floor has its surface at height 0.
        scene
            .AddChild("Floor", new(0, -1, 0))
            .Add(new BoxCollider { Size = new(300, 2, 300), IsFixed = true });
        // At this scale the zone dwarfs the 300-wide floor, so a test that wants a bot outside it
        // must shrink or move it.
        scene.AddChild(ObjectNames.PlayZoneCylinder).LocalScale = new Vector3(1000);
        scene.AddChild(ObjectNames.ItemSpawn).AddChild("Slot", new(0, 1, 20));
        scene.AddChild(ObjectNames.HealthPacks).AddChild("Slot", new(0, 1, 20));
        var path = scene.AddChild(ObjectNames.AiPath);
        foreach (var corner in Corners)
        {
            path.AddChild("Waypoint", corner);
            scene.AddChild("Start", 2 * corner).Tag = Tags.SpawnPos;
        }
        // The referee comes last because it gathers the starts by tag from children that must
        // already exist.
        scene.Add(
            new Referee { SpawnPositions = [.. scene.Children.Where(child => child.Tag == Tags.SpawnPos)] }
        );
    }

    public sealed class Dummy : Hero, IFighter
    {
        public List<(string Shooter, int Damage)> Hits { get; } = [];

        /// <summary>
        /// Health is left alone, so a test that needs a dead human sets health to 0 itself.
        /// </summary>
        public void TakeDamage(int amount, string id) => Hits.Add((id, amount));

        public void OnShot(TargetOwner stamp, bool isBlast) { }

        public void OnShieldPack() { }

        public void OnMatchStar() { }
    }

    public sealed class Referee : LevelManager, ITeamMatch
    {
        public int KillIcons { get; private set; }
        public List<SideBot> Killed { get; } = [];
        public List<SceneObject> Gadgets { get; } = [];
        public IReadOnlyList<SceneObject> BlueDrone => [];
        public IReadOnlyList<SceneObject> RedDrone => [];

        public void SetRunning(bool isRunning) => _running = isRunning;

        public override void ShowKillIcon() => KillIcons++;

        public void OnBotKilled(SideBot bot) => Killed.Add(bot);

        /// <summary>
        /// Stands in for a mode's own wiring: the gadget gets its owner's body, side and current
        /// opponent, and reports its end through DroneDie.
        /// </summary>
        public void BindGadget(SceneObject gadget, SideBot owner)
        {
            Gadgets.Add(gadget);
            gadget
                .Get<OfflineGadget>()
                .SetDrone(new(owner.Self, owner.Bot.Weapons.AiId, owner._player, _ => owner.DroneDie()));
        }

        protected override void OnCreated()
        {
            base.OnCreated();
            World.Provide<IBotMatch>(this);
            _running = true;
        }
    }
}
