/*
 * Builds the flyer from a mesh recipe and a short list of joints, and animates it by writing to
 * the pose directly. The joint numbers are shared by Figure, Flap and Model: 1 and 2 are the right
 * and left wings, found as 1 plus the side, and Jaw is 3. Reordering the joints in one place would
 * move the wrong part in the others.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Creatures;

namespace Zantora.Content.Characters.Zombies;

/// <summary>A great skull on a bat's wings. Its origin is its mouth.</summary>
internal static class FlyerFigure
{
    private const int Jaw = 3;
    private const float BeatsPerSecond = 2.6f;

    private static readonly Livery Bones = Rot.Dressed(
        skin: 0xE8E2C4,
        shirt: 0xC03C8C,
        trousers: 0x5A2460,
        eyes: 0x8CFF2A
    );

    public static CreatureFigure Figure { get; } =
        Critter.Figure(
            MeshBuilder.Recipe("Flyer", Model),
            [0, (1, 1.2, -0.5), (-1, 1.2, -0.5), (0, 0.1, -0.6)],
            quickness: 1,
            Flap,
            [
                new(Critter.Trunk, (0, 1.1, -0.2), 2),
                new(1, (1.5, 0, 0), (3, 2, 0.3)),
                new(2, (-1.5, 0, 0), (3, 2, 0.3)),
                new(Jaw, (0, -0.3, 0.7), (1.3, 0.4, 1.4)),
            ]
        ) with
        {
            Material = Rot.Skin,
        };

    private static void Flap(Pose pose, Animator animator)
    {
        // The figure's Id shifts the phase, so flyers do not all beat together. One beat lasts
        // about 0.38 seconds.
        var beat = (float)Math.Sin(Math.Tau * BeatsPerSecond * animator.Now + animator.Self.Id);
        // 1 at the moment of a shot, 0.5 after an eighth of a second, and 0 from a quarter of a
        // second on.
        var gape = Scalar.Clamp01(1 - 4 * (float)(animator.Now - animator.Self.Get<Muzzles>().FiredAt));
        // Moves against the wings: the body sinks 0.2 as they rise and lifts as they come down.
        pose[Critter.Trunk].Offset = -Vector3.UnitY * 0.2f * beat;
        // Between shots the jaw works from 8 to 16 degrees; a shot adds up to 30.
        pose[Jaw].Turn = Rotations.FromAngles(pitch: 12 + 4 * beat + 30 * gape);
        foreach (var side in Rigging.Sides.Both)
            pose[1 + (int)side].Turn = side.Turn(new Vector3(0, 12 - 14 * beat, 32 * beat));
    }

    private static void Model(MeshBuilder model)
    {
        var skull = new Coats(model, Bones);
        skull.Main.Box((0, 1.3, -0.2), (1.8, 1.6, 2), bevel: 0.35f, taper: 1.15);
        skull.Main.Box((0, 0.45, 0.2), (1.2, 0.4, 1.2));
        skull.Mirrored.Black.Spot((0.42, 1.25, 0.88), 0.38f, sides: 6);
        skull.Glare((0.42, 1.22, 0.86), 0.56f);
        skull.Steel.Row(4, (0.3, 0, 0)).Cone((0, 0.08, 0.68), 0.15f, 0.4f, sides: 3, turn: (180, 0, 0));
        skull.Mirrored.Accent.Cone((0.8, 2.45, -0.2), 0.3f, 1.1f, sides: 4, turn: (0, 0, -22));
        skull.Light.Box((0, 0.05, -0.1), (0.9, 0.5, 0.9));
        skull.Steel.Pipe((0, 0.6, -0.9), (0, -1.8, -1.6), 0.3f, endRadius: 0.02f, sides: 4);
        // Measured from the jaw's own joint. The box runs from z 0 to 1.4, so its back edge stays
        // at the hinge while the front swings.
        new Coats(model.Joint(Jaw), Bones).Main.Box((0, -0.3, 0.7), (1.1, 0.35, 1.4), taper: 1.15);
        foreach (var side in Rigging.Sides.Both)
        {
            // Flipping the left wing lets one outline, drawn toward +x, serve both.
            var wing = new Coats(model.Joint(1 + (int)side).Flipped(side == Side.Left), Bones);
            wing.Second.Extrude(
                0,
                [
                    (0, 0.1),
                    (1.3, 1.2),
                    (3.2, 0.1),
                    (2.3, -0.1),
                    (1.9, -1),
                    (1.2, -0.45),
                    (0.5, -1),
                    (0, -0.5),
                ],
                depth: 0.1f
            );
            // Traces the outline's first three points, so the two must change together.
            wing.Accent.Pipe([(0, 0.1, 0), (1.3, 1.2, 0), (3.2, 0.1, 0)], 0.13f, sides: 3);
        }
    }
}
