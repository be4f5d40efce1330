using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>What stops shots and lets walkers through.</summary>
public static class Shields
{
    private static readonly Colour DomeColour = Colour.Hex(0x6A8CFF);

    private static readonly Emitter Ripples = Emitters.Shock(DomeColour, radius: 4.3f, seconds: 1.2f) with
    {
        Rate = 1.5f,
        Follows = true,
    };

    private static readonly Template BubbleLook = ForceField.Of(Hues.Shield, radius: 3.2f);
    private static readonly Template DomeLook = ForceField
        .Of(DomeColour, radius: 4.5f, seenFromInside: true)
        .With(look => look.Add(new ShieldBubble { speed = 12, direction = Vector3.UnitY }));

    /// <summary>The shield item: a child at a hero's feet, switched off until it is used.</summary>
    public static readonly Template Bubble = new(
        "Shield",
        bubble =>
        {
            var middle = new Vector3(0, 2.3f, 0);
            bubble.SwitchedOn = false;
            StopShots(bubble, radius: 3.2f, middle);
            bubble.Add(new ShieldBubble { speed = 60, direction = Vector3.UnitY });
            bubble.AddChild(BubbleLook, middle);
        }
    );

    /// <summary>The static shield. Its scale is its full size, which it takes half a second to grow to.</summary>
    public static readonly Template Dome = new(
        "StaticShield",
        dome =>
        {
            dome.LocalScale = new Vector3(2);
            StopShots(dome, radius: 4.5f);
            dome.AddChild(DomeLook);
            dome.Add(new ParticleSystem(Ripples));
        }
    );

    private static void StopShots(SceneObject shield, float radius, Vector3 centre = default)
    {
        (shield.Tag, shield.Layer) = (Tags.Shield, Layers.Shield);
        shield.Add(new SphereCollider { Radius = radius, Centre = centre });
    }
}
