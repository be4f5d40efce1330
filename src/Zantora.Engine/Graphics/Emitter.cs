namespace Zantora.Engine.Graphics;

/// <summary>A recipe for one kind of particle. An effect is a few of these played together.</summary>
public sealed record Emitter(Texture Texture)
{
    /// <summary>How many appear at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that, strewn along the emitter's path.</summary>
    public float Rate { get; init; }
    public float Delay { get; init; }

    /// <summary>How long the rate keeps up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 1;

    /// <summary>The centre of the birthplace, in the emitter's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Where they fly, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>How far they may stray from that direction, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Whether they fly level and outward instead, evenly spaced, from the rim of the area.</summary>
    public bool Ring { get; init; }
    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the launch speed dies away. A particle travels its speed over this in all.</summary>
    public float Drag { get; init; }
    public Between Size { get; init; } = 1;

    /// <summary>The size at death over the size at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Length over width, for particles that face their flight.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The greatest rate of turning, in degrees a second. Any spin also gives a random start.</summary>
    public float Spin { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Evenly spaced over a particle's life.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White, Colour.White.WithAlpha(0)];

    /// <summary>From 0 for matter that hides what is behind it, to 1 for light that adds to it.</summary>
    public float Glow { get; init; }

    /// <summary>
    /// Whether it is a mark left on what was struck: laid across the emitter's forward axis on the surface
    /// that axis meets close by, or else on the ground close beneath, and not drawn where there is neither.
    /// </summary>
    public bool Stains { get; init; }

    /// <summary>Whether particles move with the emitter, and end with it, instead of being left behind.</summary>
    public bool Follows { get; init; }

    /// <summary>
    /// The share of the picture's height at which a particle has faded away, starting from half of that. One
    /// that fills the view blinds the player, and is the dearest thing there is to draw.
    /// </summary>
    public float LargestOnScreen { get; init; } = 1.4f;

    public Colour ColourAt(float lifeFraction)
    {
        var place = lifeFraction * (Colours.Count - 1);
        var index = (int)place;
        return Colour.Blend(Colours[index], Colours[Math.Min(index + 1, Colours.Count - 1)], place - index);
    }
}
