using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Raises zombies ever faster, of ever more kinds, and ever deadlier.</summary>
public sealed class Horde : Component
{
    private const float SecondsToSecondZombie = 2;
    private const float SecondsToFirstStage = 5;
    private const float SecondsPerStage = 8;
    private const float ShortestInterval = 1.5f;
    private const float IntervalStep = 0.5f;

    private readonly List<SceneObject> found = [];
    private int stagesPassed;

    /// <summary>In the order in which they join in.</summary>
    public required IReadOnlyList<Template> ZombiePrefabs { get; init; }

    /// <summary>Zombies alive.</summary>
    public int EnemyNumber { get; set; }

    /// <summary>Seconds between spawns.</summary>
    public float GenerateTime { get; private set; } = 5;

    /// <summary>How many of the templates may be drawn.</summary>
    public int EnemyGenerateRange =>
        stagesPassed switch
        {
            < 2 => 1,
            < 3 => 2,
            < 5 => 3,
            < 7 => 4,
            _ => 5,
        };

    public int EnemyLimit =>
        stagesPassed switch
        {
            < 11 => 30,
            < 24 => 35,
            _ => 40,
        };

    /// <summary>Multiplies the shots of the zombies that rise from now on.</summary>
    public int DoubleDamage =>
        stagesPassed switch
        {
            < 14 => 1,
            < 21 => 2,
            < 34 => 3,
            < 44 => 4,
            _ => 5,
        };

    private SceneObject respawns => field ??= World.GetNamed(ObjectNames.AiPath);

    public void Rise(SceneObject firstGrave) => Start(Generator(firstGrave));

    /// <summary>At the limit the attempt is dropped, not put off.</summary>
    public void GenerateEnemy()
    {
        if (EnemyNumber >= EnemyLimit)
            return;
        var grave = Random.Pick(respawns.Children);
        Raise(ZombiePrefabs[Random.Range(0, EnemyGenerateRange)], grave);
    }

    public void StageManager()
    {
        stagesPassed++;
        GenerateTime = MathF.Max(GenerateTime - IntervalStep, ShortestInterval);
    }

    /// <summary>The nearest zombie that is still alive.</summary>
    public SceneObject? NearestTo(SceneObject hunter)
    {
        World.FindAllTagged(Tags.Enemy, found);
        var nearest = new Nearest<SceneObject>(hunter);
        foreach (var enemy in found)
            if (enemy.Find<Zombie>() is { dead: false })
                nearest.Offer(enemy, enemy);
        return nearest.Found;
    }

    private IEnumerator<Wait> Generator(SceneObject firstGrave)
    {
        Raise(ZombiePrefabs[0], firstGrave);
        yield return Wait.Seconds(SecondsToSecondZombie);
        Every(SecondsPerStage, StageManager, SecondsToFirstStage);
        while (ZombieGameManager.sInstance._running)
        {
            GenerateEnemy();
            yield return Wait.Seconds(GenerateTime);
        }
    }

    private void Raise(Template zombie, SceneObject grave)
    {
        World.Spawn(zombie, grave.Position, grave.Rotation);
        EnemyNumber++;
    }
}
