using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Arenas.Kit;

/// <summary>A setting's light and palette. Keep it calmer than the fighters, who must stand out against it.</summary>
public sealed record Theme
{
    public required Lighting Lighting { get; init; }
    public required Colour Ground { get; init; }
    public required Colour Wall { get; init; }

    /// <summary>The dark of frames, legs and trims.</summary>
    public required Colour Metal { get; init; }

    /// <summary>Railings, markings and machines.</summary>
    public required Colour Accent { get; init; }

    /// <summary>Lamps and light strips.</summary>
    public required Colour Glow { get; init; }

    /// <summary>What containers, vehicles, signs and the like pick from.</summary>
    public required IReadOnlyList<Colour> Paints { get; init; }
    public Surface GroundSurface { get; init; } = Surface.Concrete;
    public Surface WallSurface { get; init; } = Surface.Panels;

    /// <summary>The tint of baked shadows.</summary>
    public Colour Shade { get; init; } = Colour.Hex(0x101A38);

    /// <summary>Lamps throw pools of light, and windows are lit.</summary>
    public bool IsNight { get; init; }

    /// <summary>Bare metal that is walked on.</summary>
    public Colour Steel => Metal.Lighter(0.5f);
}
