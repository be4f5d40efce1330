namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Brings a wave of enemies in, one by one, and moves the story on when enough of them have died.</summary>
public sealed class CGenerator : Component
{
    private const float SecondsPerGrowth = 0.05f;
    private const float GrowthRate = 20;

    /// <summary>Deaths still needed: of its own enemies, and of any others that name it.</summary>
    public int EnemyNumber { get; set; }

    /// <summary>Whole seconds before the first entry's own delay starts.</summary>
    public int FirstDelay { get; init; }

    /// <summary>The event that follows waits for the hero to walk into it.</summary>
    public bool isTraggerEvent { get; init; }
    public SceneObject? EventObject { get; set; }

    /// <summary>Whom the enemies hunt in place of the hero.</summary>
    public SceneObject? playerTarget { get; init; }
    public required IReadOnlyList<EnemySetting> Enemes { get; init; }

    public void EnemyDie()
    {
        if (--EnemyNumber > 0 || EventObject is null)
            return;
        EventObject.SwitchedOn = true;
        EventObject.Find<CEvent>()?.byTrigger = isTraggerEvent;
    }

    protected override void OnFirstFrame() => Start(Generate());

    private IEnumerator<Wait> Generate()
    {
        yield return Wait.Seconds(FirstDelay);
        foreach (var entry in Enemes)
        {
            yield return Wait.Seconds(entry.delay);
            if (entry.Create(World, this, playerTarget) is { } enemy)
                Start(GrowIn(enemy.Self));
        }
    }

    private IEnumerator<Wait> GrowIn(SceneObject enemy)
    {
        var fullSize = enemy.LocalScale;
        for (var size = 0f; size < fullSize.X && !enemy.IsGone; size += GrowthRate * FrameTime)
        {
            enemy.LocalScale = new Vector3(size);
            yield return Wait.Seconds(SecondsPerGrowth);
        }
        enemy.LocalScale = fullSize;
    }
}
