/*
 * Builds the templates of two falling bombs that share one body and differ in their script and in
 * what they explode into. Furnish puts the collider, body, meshes and sounds on the root, then
 * hands back the warning renderer, the dial renderer and the beep, which the template's builder
 * passes to BigBombAi or FallingBomb. Meshes, dial pictures and the glowing materials are static,
 * so bombs share them. Static fields are set from top to bottom, so one that reads another at
 * once, as DialFace reads Dials and Tnt reads Detonation, must stay below it.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Graphics.Painting;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;
using Zantora.Game.Combat;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Weapons;

/// <summary>The big bombs that fall from the sky, land on their noses, and count down on a dial.</summary>
public static class Bombs
{
    /// <summary>
    /// Sizes the shock wave, the TNT blast and the warning rings together, so the ring on the
    /// ground stays in step with the blast.
    /// </summary>
    public const float ArenaBlastRadius = 20;

    /// <summary>
    /// Height of the bomb's origin above flat ground at rest, since it is also the collider's
    /// radius. Whatever belongs at ground level is lowered by it. The modelled tip reaches down to
    /// 3.1, so it sits 0.5 deep in the ground.
    /// </summary>
    private const float NoseDepth = 2.6f;

    private static readonly Colour Iron = Colour.Hex(0x343A4E);
    /// <summary>
    /// The order matters: index 0 is the resting "!", and Dials[1..] hands the scripts 3, 2, 1 in
    /// counting order.
    /// </summary>
    private static readonly Texture[] Dials = [.. "!321".Select(Dial)];
    private static readonly Material DialFace = new() { Texture = Dials[0], Unlit = true };
    private static readonly Material Glow = new() { Unlit = true, Blending = Blending.Additive };
    private static readonly Mesh Casing = MeshBuilder.Recipe("Bomb", ModelCasing);
    /// <summary>
    /// The gold frames are centred at 2.1 and 0.6 deep, so they end at 2.4; at 2.42 the pictures
    /// lie just in front and do not flicker against them.
    /// </summary>
    private static readonly Mesh Faces = MeshBuilder.Recipe(
        "Bomb dials",
        model => model.Around(4).Picture((0, 0.5, 2.42), size: 1.9)
    );
    private static readonly Mesh Warning = MeshBuilder.Recipe("Bomb warning", ModelWarning);

    private static readonly Template Fireball = Explosions.Fire(radius: 13);
    private static readonly Template Front = Explosions.Wave(ArenaBlastRadius, Hues.Hostile);
    private static readonly Template Detonation = new(
        "Detonation",
        blast =>
        {
            blast.AddChild(Fireball);
            // Lowered by 2.6, so that a blast made at a resting bomb's centre sends its wave along
            // the ground.
            blast.AddChild(Front, -Vector3.UnitY * NoseDepth);
            blast.Add(new RocketExplode());
        }
    );

    private static readonly Template Tnt = Blasts.TntOf(ArenaBlastRadius, Detonation);

    /// <summary>Hurts the campaign's hero wherever it can see it.</summary>
    public static Template OfTheBoss { get; } =
        new(
            "BossBomb",
            root =>
            {
                var (light, dial, beep) = Furnish(root);
                // Explodes into the bare Detonation, whereas the arena bomb gets it wrapped in the
                // TNT blast.
                root.Add(
                    new BigBombAi
                    {
                        TntLight = light,
                        ren = dial,
                        _textures = Dials[1..],
                        sAudio = beep,
                        Explode = Detonation,
                    }
                );
            }
        );

    /// <summary>Hurts everybody within the ring that it flashes on the ground. It is a <see cref="FallingBomb"/>.</summary>
    public static Template OfTheArenas { get; } =
        new(
            "BigBomb",
            root =>
            {
                var (light, dial, beep) = Furnish(root);
                root.Add(
                    new FallingBomb
                    {
                        TntLight = light,
                        ren = dial,
                        _textures = Dials[1..],
                        sAudio = beep,
                        Explode = Tnt,
                    }
                );
            }
        );

    private static (Renderer Light, Renderer Dial, SoundSource Beep) Furnish(SceneObject root)
    {
        root.Layer = Layers.Debris;
        root.Add(new SphereCollider { Radius = NoseDepth });
        // Without tumbling the nose stays down and the warning rings, which are modelled in the
        // bomb's own space, stay level.
        root.Add(
            new LooseBody
            {
                Mass = 20,
                Bounciness = 0.1f,
                Tumbles = false,
            }
        );
        root.Add(
            new MeshRenderer
            {
                Mesh = Casing,
                Material = new Material { Gloss = 0.6f },
            }
        );
        var whistle = root.AddChild("Whistle");
        whistle.Add(
            new SoundPlayer
            {
                AudioS = whistle.Add(SoundSources.Placed(ImpactSounds.BombWhistle)),
                dontDestroy = true,
            }
        );
        // The warning starts disabled, so it shows only once something enables it; the dial is
        // visible from the start.
        return (
            root.Add(
                new MeshRenderer
                {
                    Mesh = Warning,
                    Material = Glow,
                    Enabled = false,
                }
            ),
            root.Add(
                new MeshRenderer
                {
                    Mesh = Faces,
                    Material = DialFace,
                    CastsShadow = false,
                }
            ),
            root.Add(SoundSources.Placed(GadgetSounds.BombBeep))
        );
    }

    private static Texture Dial(char sign) =>
        Painter.Picture(
            $"Bomb dial {sign}",
            64,
            64,
            paint =>
                paint
                    .Fill(Colour.Hex(0x16080A))
                    .Text($"{sign}", (32, 32), 60, Font.Heavy.Typeface, Hues.Hostile.Lighter(0.2f))
        );

    private static void ModelCasing(MeshBuilder model)
    {
        // Points are radius, then height. The nose below ends at (1.9, -1.4), where this outline
        // begins, so the two must change together or a gap opens.
        model
            .Paint(Iron)
            .Lathe(
                0,
                [(1.9, -1.4), (2.3, -0.2), (2.3, 1.4), (1.6, 3), (0.8, 4.2), (0.7, 5.4), (0, 5.4)],
                sides: 12
            );
        model.Paint(Hues.Hostile).Lathe(0, [(0, -3.1), (1.1, -2.6), (1.9, -1.4)], sides: 12);
        model.Paint(Hues.Gold).Lathe(0, [(1.95, -1.45), (2.2, -0.8)], sides: 12);
        model.Paint(Hues.Gold).Around(4).Box((0, 0.5, 2.1), (2.3, 2.3, 0.6), bevel: 0.15f);
        // The 45 degree turn sets the four fins between the four dials, which would otherwise be
        // hidden behind them.
        model
            .Paint(Hues.Hostile)
            .Turned(yaw: 45)
            .Around(4)
            .Profile(0, [(1.3, 2.8), (2.7, 4.4), (2.7, 6), (0.6, 5.2)], width: 0.25f);
        model.Glow(Hues.Hostile, 0.5f).Dome((0, 5.4, 0), 0.65, sides: 8);
    }

    private static void ModelWarning(MeshBuilder model)
    {
        // 0.15 - 2.6 = -2.45, which is 0.15 above the ground, so the rings are not lost in it.
        Xyz ground = (0, 0.15 - NoseDepth, 0);
        model.Glow(Hues.Hostile).Sphere((0, 5.7, 0), 1.4);
        model.Glow(Hues.Hostile).Disc(ground, ArenaBlastRadius, hole: ArenaBlastRadius - 1, sides: 40);
        // Fills 16 to 19 in a darker tone, directly inside the bright rim from 19 to 20.
        model
            .Glow(Hues.Hostile.Darker(0.6f))
            .Disc(ground, ArenaBlastRadius - 1, hole: ArenaBlastRadius - 4, sides: 40);
    }
}
