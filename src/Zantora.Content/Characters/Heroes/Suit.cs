using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes;

/// <summary>A hero's <see cref="Body"/> with its paints to hand.</summary>
public sealed class Suit(MeshBuilder model, HeroLook look) : Body(model, look.Build)
{
    public Colour Main => look.Livery.Main;
    public Colour Second => look.Livery.Second;
    public Colour Accent => look.Livery.Accent;
    public Colour Light => look.Livery.Light;
    public Colour Dark => look.Livery.Dark;
    public Colour Steel => look.Livery.Steel;

    /// <summary>For vents, bores and the shadow behind a visor.</summary>
    public Colour Black => Dark.Darker(0.6f);

    public Xyz Muzzle => look.Muzzle;

    /// <summary>The hands that hold a gun.</summary>
    public IEnumerable<MeshBuilder> Guns =>
        look.Grip == Grip.Rifle ? [Right.Hand] : Both.Select(side => side.Hand);

    /// <summary>For each gun, a builder at the middle of its barrels' ends.</summary>
    public IEnumerable<MeshBuilder> Muzzles => Guns.Select(gun => gun.At(Muzzle with { X = 0 }));
}
