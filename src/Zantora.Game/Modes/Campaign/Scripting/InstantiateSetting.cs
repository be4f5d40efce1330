namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Makes copies of a template at a place, one after another, the first at once.</summary>
public sealed record InstantiateSetting(Template obj, SceneObject pos) : EventSetting
{
    public int number { get; init; } = 1;

    /// <summary>Goes on making them for as long as the event is on.</summary>
    public bool repeat { get; init; }
    public float SecondsBetween { get; init; }

    public override bool LacksReference => obj is null || pos is not { IsGone: false };

    public override void Run(CEvent host) => host.Start(MakeCopies(host.World));

    private IEnumerator<Wait> MakeCopies(World world)
    {
        for (var count = 0; repeat || count < number; count++)
        {
            world.Spawn(obj, pos.Position, pos.Rotation);
            yield return Wait.Seconds(SecondsBetween);
        }
    }
}
