using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes;

/// <summary>How a hero is built, painted and armed, and how it carries itself.</summary>
public sealed record HeroLook(Livery Livery, Action<Suit> Model)
{
    public Proportions Build { get; init; } = Proportions.Standard;
    public Gait Gait { get; init; } = new();
    public Grip Grip { get; init; }

    /// <summary>
    /// The right wrist while aiming, from the waist. It is held wide, so that the player, who looks from behind,
    /// sees the gun and its flash past the shoulder plate.
    /// </summary>
    public Vector3 Wrist => new(Build.Shoulders + 0.66f, 0.33f, 0.5f * Build.Arm);

    /// <summary>The end of the barrel, from the wrist. A rifle has another, mirrored in x.</summary>
    public required Xyz Muzzle { get; init; }

    /// <summary>The mouths of the two rocket tubes, from between the shoulders.</summary>
    public required (Xyz First, Xyz Second) Launchers { get; init; }

    /// <summary>How far wings, fins and aerials swing, in degrees.</summary>
    public float Flutter { get; init; } = 5;

    /// <summary>The middle of the face, from the neck.</summary>
    public Xyz Face { get; init; } = (0, 0.5, 0);

    public ReadOnlySpan<Side> GunHands => Grip == Grip.Rifle ? Sides.Both[..1] : Sides.Both;

    /// <summary>A mesh in this hero's build and colours: the figure, or a piece of its gear.</summary>
    public Mesh Recipe(string name, Action<Suit> model, bool oneSided = false) =>
        MeshBuilder.Recipe(name, builder => model(new Suit(builder, this) { IsOneSided = oneSided }));
}
