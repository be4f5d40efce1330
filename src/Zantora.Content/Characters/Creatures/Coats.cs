using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Creatures;

/// <summary>One joint's builder in each of a livery's paints.</summary>
internal readonly struct Coats(MeshBuilder part, Livery livery)
{
    public MeshBuilder Main => part.Paint(livery.Main);
    public MeshBuilder Second => part.Paint(livery.Second);
    public MeshBuilder Accent => part.Paint(livery.Accent);
    public MeshBuilder Dark => part.Paint(livery.Dark);
    public MeshBuilder Steel => part.Paint(livery.Steel);
    public MeshBuilder Black => part.Paint(livery.Dark.Darker(0.6f));
    public MeshBuilder Light => part.Glow(livery.Light);

    /// <summary>The heart of an eye or a furnace.</summary>
    public MeshBuilder Hot => part.Glow(livery.Light.Lighter(0.7f));

    public Coats Mirrored => new(part.Mirrored(), livery);

    public Coats At(Xyz at, Xyz turn = default) => new(part.At(at, turn), livery);

    /// <summary>A round, hooded lens that looks forward.</summary>
    public void Eye(Xyz at, float radius)
    {
        Black.Tube(at.Moved(z: -0.3f * radius), 1.3f * radius, 0.7f * radius);
        Light.Spot(at.Moved(z: 0.08f * radius), radius);
        Hot.Spot(at.Moved(z: 0.14f * radius), 0.45f * radius, sides: 6);
    }

    /// <summary>A pair of slanted slits, of which <paramref name="at"/> is the right.</summary>
    public void Glare(Xyz at, float size)
    {
        var eye = part.Mirrored().At(at, scale: size).Glow(livery.Light, top: livery.Light.Lighter(0.55f));
        eye.Extrude(0, [(-0.5, -0.05), (0.55, 0.4), (0.5, -0.15), (-0.35, -0.35)], depth: 0.2f);
    }

    /// <summary>A gun's barrel, which ends at <paramref name="mouth"/> in a glowing bore.</summary>
    public void Barrel(Xyz mouth, float radius, float length)
    {
        Steel.Hoop(mouth.Moved(z: -length / 2), radius, length, sides: 6, turn: (90, 0, 0));
        Dark.Tube(mouth.Moved(z: -radius), 1.45f * radius, 2 * radius, sides: 6);
        Light.Spot(mouth.Moved(z: 0.02f), 0.85f * radius, sides: 6);
    }
}
