using Zantora.Content.Characters.Heroes;
using Zantora.Game.Heroes;

namespace Zantora.Content.Tables;

/// <summary>One hero, as the menu, the lobby and every mode know it.</summary>
public sealed record HeroEntry
{
    /// <summary>Downward speed on the ground and at the end of a jump, the same for all.</summary>
    public const float Gravity = 25;

    public required string Name { get; init; }

    /// <summary>One word for its class badge.</summary>
    public required string Role { get; init; }
    public required string Blurb { get; init; }
    public required int UnlockLevel { get; init; }
    public required HeroLook Look { get; init; }
    public required float Speed { get; init; }
    public required HeroWeapons Weapons { get; init; }
    public required HeroUltimate Ultimate { get; init; }
    public required IReadOnlyList<HeroItem> Items { get; init; }

    public Livery Colours => Look.Livery;

    /// <summary>
    /// Sideways, up and back. A wider hero stands farther from the crosshair. The crosshair's line runs level with
    /// the hero's shoulders when it looks straight ahead, through the middle of a robot or a hero, and can be
    /// brought down onto one that stands at arm's length; from above the head it passed over them all.
    /// </summary>
    public Vector3 CameraOffset => new(2 + 1.1f * Look.Build.Shoulders, 4, 22);

    public int DamageRating => Rating(Weapons.DamagePerSecond, none: 26, full: 66);
    public int SpeedRating => Rating(Speed, none: 10, full: 16);

    /// <summary>Every hero starts equally tough, so this tells how tough its items can make it.</summary>
    public int ArmourRating => Rating(Items.Count(item => item.Type == ItemType.Armor), none: -1, full: 4);

    private static int Rating(float figure, float none, float full) =>
        Scalar.Round(10 * Scalar.Fraction(none, full, figure));
}
