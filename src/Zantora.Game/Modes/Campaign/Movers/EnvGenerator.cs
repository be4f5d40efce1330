namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>An endless strip of scenery: it slides along, laying new pieces ahead as the old ones pass away.</summary>
public sealed class EnvGenerator : Component
{
    public const float PieceSeconds = 30;
    public const int OpeningPieces = 5;

    private int count;
    private float firstPos;

    /// <summary>Along its own forward axis. Below zero, the land streams toward a hero who looks along +z.</summary>
    public required float Speed { get; init; }

    /// <summary>The pieces. The opening ones are all the first.</summary>
    public required IReadOnlyList<Template> Objects { get; init; }

    /// <summary>The length of a piece.</summary>
    public required float Range { get; init; }
    public bool Movable { get; set; } = true;

    /// <summary>The first piece lies one more than this many lengths ahead.</summary>
    public int FirstCount { get; init; }

    protected override void OnFirstFrame()
    {
        (firstPos, count) = (Self.Position.Z, FirstCount);
        for (var piece = 0; piece < OpeningPieces; piece++)
            Lay(Objects[0]);
    }

    protected override void OnFrame()
    {
        if (!Movable)
            return;
        Self.Position += Self.Forward * Speed * FrameTime;
        if (MathF.Abs(firstPos - Self.Position.Z) <= Range)
            return;
        firstPos = Self.Position.Z;
        Lay(World.EffectsRandom.Pick(Objects));
    }

    private void Lay(Template piece)
    {
        var place = new Vector3(0, 0, Self.Position.Z + Range * ++count);
        World.Spawn(piece, place, Self.Rotation, parent: Self).RemoveAfter(PieceSeconds);
    }
}
