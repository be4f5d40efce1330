namespace Zantora.Engine.Graphics;

/// <summary>What lies behind everything. The defaults are a clear day.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x2478E0);

    /// <summary>Also the colour of the fog, and of all below the horizon.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC4E6FA);

    /// <summary>The colour of the sun or moon; clear for neither.</summary>
    public Colour Disc { get; init; } = Colour.Hex(0xFFF6D8);
    public bool DiscIsMoon { get; init; }

    /// <summary>In degrees across.</summary>
    public float DiscSize { get; init; } = 6;

    /// <summary>Where the disc hangs, if lower than the light comes from: players seldom look up.</summary>
    public float? DiscElevation { get; init; }

    /// <summary>From 0 for none to 1 for a full night sky.</summary>
    public float Stars { get; init; }

    /// <summary>From 0 for none to 1 for a crowded sky.</summary>
    public float Clouds { get; init; } = 0.5f;
    public Colour CloudColour { get; init; } = Colour.White;
}
