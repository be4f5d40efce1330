using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>One builder for each of a gadget's paints, all in the same place.</summary>
internal sealed record Pots(
    MeshBuilder Shell,
    MeshBuilder Trim,
    MeshBuilder Dark,
    MeshBuilder Steel,
    MeshBuilder Light
)
{
    /// <summary>Points a round shape forward.</summary>
    public static readonly Xyz Ahead = (90, 0, 0);

    /// <summary>Lays a round shape across, like an axle.</summary>
    public static readonly Xyz Across = (0, 0, 90);

    public Pots Mirrored() => Each(pot => pot.Mirrored());

    public Pots At(Xyz at, Xyz turn = default, Xyz? scale = null) => Each(pot => pot.At(at, turn, scale));

    public Pots Each(Func<MeshBuilder, MeshBuilder> place) =>
        new(place(Shell), place(Trim), place(Dark), place(Steel), place(Light));

    /// <summary>A glowing lens in a dark socket, looking forward.</summary>
    public void Eye(Xyz at, float radius)
    {
        Dark.Cylinder(at, radius * 1.4f, radius, bevel: radius * 0.2f, sides: 12, turn: Ahead);
        Light.Dome(at.Moved(z: radius * 0.5f), (radius, radius * 0.5, radius), turn: Ahead);
    }

    /// <summary>An exhaust that looks backward.</summary>
    public void Jet(Xyz at, float radius)
    {
        Dark.Cylinder(at, radius, radius * 1.6f, topRadius: radius * 1.2f, sides: 8, turn: Ahead);
        Light.Cone(at.Moved(z: -radius * 1.6f), radius * 0.75f, radius * 1.6f, turn: (-90, 0, 0));
    }

    public void Aerial(Xyz at, float height)
    {
        Steel.Pipe(at, at.Moved(y: height, z: -height * 0.2f), 0.04f, sides: 4);
        Light.Sphere(at.Moved(y: height, z: -height * 0.2f), 0.09, sides: 6);
    }
}
