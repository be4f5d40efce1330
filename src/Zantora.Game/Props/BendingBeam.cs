/*
 * Redraws a beam every frame as a chain of points whose directions come from a short history of
 * the emitter's heading. OnFrame grows NowLength, Bend lays out the points, and CutAtFirstHit
 * casts rays along those same points, so Bend has to run first. A hit pulls NowLength back and
 * moves HitObj there. The material gets its length last, after any cut.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Props;

/// <summary>
/// A beam that grows until it strikes something. Each segment points where the emitter did one frame before
/// the last one's, so a turning emitter drags a curve behind it.
/// </summary>
public sealed class BendingBeam : Component
{
    private const int Segments = 16;
    private const float Fading = 0.9f;
    private const float LeastWidth = 0.01f;
    private const float SecondsToLinger = 2;
    private const float ScrollPerFrame = -0.5f;
    private const float Overdraw = 1.05f;

    private static readonly LayerMask Obstacles = LayerMask
        .All.Without(Layers.NoBeamHit)
        .Without(Layers.CameraGuard);

    private readonly Vector3[] directions = new Vector3[Segments];
    private bool hasFaded;

    public required BendingBeamHit HitObj { get; init; }

    /// <summary>The share of its full length that it grows in a frame.</summary>
    public float AddLength { get; init; } = 0.1f;
    public float Width { get; set; } = 10;

    /// <summary>The share of its full length that it has now.</summary>
    public float NowLength { get; private set; }

    private BeamParam BP => field ??= Self.Get<BeamParam>();
    private LineRenderer LR => field ??= Self.Get<LineRenderer>();
    private float SegmentLength => BP.MaxLength / Segments;

    protected override void OnFirstFrame()
    {
        // Filling the whole history with the current heading makes a new beam start out straight.
        Array.Fill(directions, Self.Forward);
        LR.Points = new Vector3[Segments];
    }

    protected override void OnFrame()
    {
        if (BP.bEnd)
            Fade();
        NowLength = MathF.Min(NowLength + AddLength, 1);
        LR.StartWidth = LR.EndWidth = Width * BP.Scale;
        LR.StartColour = LR.EndColour = BP.BeamColor;
        Bend();
        // The order matters: a beam thinner than LeastWidth casts no rays and so is not cut, while
        // an ending one is still cut but shows no flash.
        HitObj.SetViewPat(Width >= LeastWidth && CutAtFirstHit() && !BP.bEnd);
        LR.OwnMaterial.SetFloat(
            MaterialKeys.LineScroll,
            World.Clock.TickCount * ScrollPerFrame * BP.AnimationSpd
        );
        LR.OwnMaterial.SetFloat(MaterialKeys.LineLength, NowLength * Overdraw);
    }

    private void Fade()
    {
        BP.Scale *= Fading;
        Width *= Fading;
        // hasFaded lets the removal be scheduled only once, though Fade runs on every frame after
        // the end. A Width of 10 drops below 0.01 on the 66th call.
        if (Width >= LeastWidth || hasFaded)
            return;
        hasFaded = true;
        Self.RemoveAfter(SecondsToLinger);
    }

    private void Bend()
    {
        // Each heading moves one place along and the oldest drops out, which frees index 0 for
        // this frame's heading.
        Array.Copy(directions, 0, directions, 1, Segments - 1);
        directions[0] = Self.Forward;
        LR.Points[0] = Self.Position;
        for (var i = 1; i < Segments; i++)
            LR.Points[i] = LR.Points[i - 1] + directions[i - 1] * SegmentLength;
    }

    private bool CutAtFirstHit()
    {
        // Counts segments, with a fraction for the growing tip: a NowLength of 0.1 gives 1.6, so
        // one full ray and one of 0.6 of a segment.
        var grownSegments = NowLength * Segments;
        for (var i = 0; i < grownSegments; i++)
        {
            var length = SegmentLength * MathF.Min(grownSegments - i, 1);
            if (!World.Physics.Raycast(LR.Points[i], directions[i], length, Obstacles, out var hit))
                continue;
            // With a MaxLength of 32 a segment is 2 long, so a hit 1 into segment 3 gives (6 + 1)
            // / 32, about 0.22.
            NowLength = (SegmentLength * i + hit.Distance) / BP.MaxLength;
            (HitObj.Self.Position, HitObj.Self.Rotation) = (
                hit.Point,
                Self.Rotation * Rotations.FromAngles(yaw: 180)
            );
            return true;
        }
        return false;
    }
}
