/*
 * Adds upgrade pieces to a hero's model by drawing simple shapes onto the joints or muzzles of a
 * Suit. A method picks a part, moves and turns it with At where the piece needs its own frame,
 * then chooses paint or glow and adds shapes in that frame. The methods keep no state and do not
 * call each other. Their signature fits the Action that HeroLook.Recipe turns into a mesh, and
 * colours and muzzle offset come from the suit, so a piece adapts to its wearer. Glowing spots and
 * panels lie 0.005 clear of the surface behind them, so that the two never share a plane.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes;

/// <summary>Upgrade items that fit any hero, in its own colours. Each rides one kind of joint.</summary>
public static class Gear
{
    public static void Scope(Suit suit)
    {
        foreach (var gun in suit.Guns)
        {
            // The tube is 0.8 long about z 0.38, so it runs from -0.02 to 0.78.
            gun.Paint(suit.Steel)
                .Box((0, 0.66, 0.35), (0.12, 0.24, 0.36))
                .Tube((0, 0.86, 0.38), 0.12f, 0.8f, front: 0.16f, sides: 6);
            // The ring runs from z 0.66 to 0.82 and so hides the tube's front end.
            gun.Paint(suit.Accent).Tube((0, 0.86, 0.74), 0.19f, 0.16f, sides: 6);
            // The lenses follow from those ends: 0.825 is just ahead of the ring, and -0.025 just
            // behind the tube, where the yaw of 180 turns the spot to face backwards.
            gun.Glow(suit.Light)
                .Spot((0, 0.86, 0.825), 0.13f, sides: 6)
                .Spot((0, 0.86, -0.025), 0.08f, yaw: 180, sides: 6);
        }
    }

    public static void MuzzleBrake(Suit suit)
    {
        // A rifle's second barrel is the first mirrored in x, so twice Muzzle.X is the distance
        // between them, and the brake widens with it: an X of 0.1 gives 0.58.
        var width = 0.38f + 2 * suit.Muzzle.X;
        foreach (var muzzle in suit.Muzzles)
        {
            muzzle.Paint(suit.Accent).Box((0, 0, -0.08), (width, 0.38, 0.5), bevel: 0.08f);
            // Mirrored and Row multiply, which gives two vents on each side. Their x comes from
            // half the width, so they stay on the surface at any width.
            muzzle
                .Paint(suit.Black)
                .Mirrored()
                .Row(2, (0, 0, 0.16))
                .SidePanel((width / 2 + 0.005, 0, -0.08), (0.08, 0.2));
            // Being 0.22 narrower than the box, the panel leaves a rim of 0.11 at either end
            // whatever the width.
            muzzle.Glow(suit.Light).Panel((0, 0, 0.175), (width - 0.22, 0.14));
        }
    }

    public static void Drum(Suit suit)
    {
        foreach (var gun in suit.Guns)
        {
            gun.Paint(suit.Accent).Axle((0, -0.12, 0.66), 0.3f, 0.36f, bevel: 0.06f);
            // The drum is 0.36 wide, so its end is at x 0.18. The spot is turned to face sideways
            // and mirrored onto the other end.
            gun.Glow(suit.Light).Mirrored().Spot((0.185, -0.12, 0.66), 0.15f, yaw: 90, sides: 6);
        }
    }

    public static void Bayonet(Suit suit)
    {
        foreach (var muzzle in suit.Muzzles)
        {
            muzzle.Paint(suit.Accent).Box((0, -0.2, -0.42), (0.16, 0.2, 0.44));
            muzzle
                .Glow(suit.Light, top: Colour.White)
                .Profile((0, -0.16, -0.3), [(0, 0), (0.95, 0), (0.55, -0.24), (-0.1, -0.3)], 0.06f);
        }
    }

    public static void Coils(Suit suit)
    {
        // Coils, core and strip are all measured from this radius. With a Muzzle.X of 0.1 the
        // coils get 0.3 and the core 0.25, so the coils stand out by 0.05.
        var radius = 0.2f + suit.Muzzle.X;
        foreach (var muzzle in suit.Muzzles)
        {
            muzzle.Glow(suit.Light).Row(3, (0, 0, 0.2)).Tube((0, 0, -0.4), radius, 0.07f, sides: 6);
            muzzle.Paint(suit.Dark).Tube((0, 0, -0.4), radius - 0.05f, 0.7f, sides: 6);
            // The strip is 0.1 high about the coils' radius, so its underside is level with the
            // core's radius and its top rises 0.05 above the coils.
            muzzle.Paint(suit.Accent).Box((0, radius, -0.4), (0.12, 0.1, 0.56));
        }
    }

    public static void Bandolier(Suit suit)
    {
        var belt = suit.Chest.At((0, 0.42, 0.6), turn: (8, 0, 16));
        belt.Paint(suit.Dark).Box(0, (1.2, 0.2, 0.16));
        // Five shells at steps of 0.22 span 0.88 between the outer two, which fits the strap's
        // 1.2.
        belt.Paint(suit.Accent, top: suit.Accent.Lighter(0.5f))
            .Row(5, (0.22, 0, 0))
            .Lathe((0, 0, 0.1), [(0, -0.18), (0.08, -0.18), (0.08, 0.1), (0, 0.26)], sides: 5);
    }

    public static void SpareRockets(Suit suit)
    {
        // Whatever is drawn on the rack is made twice, so the tray is drawn on the thigh itself to
        // be made once.
        var rack = suit.Left.Thigh.At((0.46, -0.36, 0)).Row(2, (0, 0, 0.28));
        suit.Left.Thigh.Paint(suit.Dark).Box((0.44, -0.42, 0), (0.32, 0.14, 0.62));
        rack.Paint(suit.Steel.Lighter(0.5f)).Cylinder((0, -0.06, 0), 0.12f, 0.56f, sides: 6);
        // The body is 0.56 long about y -0.06 and so ends at 0.22, where this nose begins.
        // Lengthen one and the other has to move.
        rack.Paint(suit.Accent).Lathe(0, [(0.125, 0.22), (0.1, 0.36), (0, 0.5)], sides: 6);
    }

    public static void Breastplate(Suit suit)
    {
        var plate = suit.Chest.At((0, 0.88, 0.68), turn: (5, 0, 0));
        plate
            .Paint(suit.Accent)
            .Extrude(
                0,
                [(0, -0.48), (0.46, -0.16), (0.56, 0.28), (-0.56, 0.28), (-0.46, -0.16)],
                0.16f,
                bevel: 0.05f
            );
        // The outer plate's face is at z 0.08. This smaller one is 0.1 deep about 0.07, so it is
        // sunk into the first, stands out to 0.12 and leaves a border of accent colour.
        plate
            .Paint(suit.Main)
            .Extrude(
                (0, 0, 0.07),
                [(0, -0.34), (0.34, -0.1), (0.4, 0.17), (-0.4, 0.17), (-0.34, -0.1)],
                0.1f
            );
        plate.Glow(suit.Light).Mirrored().Panel((0.11, -0.04, 0.125), (0.32, 0.09), turn: (0, 0, 35));
    }

    public static void ShinGuards(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            var guard = side.Shin.At((0, -0.3, 0.43), turn: (-2, 0, 0));
            guard
                .Paint(suit.Second)
                .Extrude(
                    0,
                    [(0, 0.68), (0.32, 0.3), (0.22, -0.42), (-0.22, -0.42), (-0.32, 0.3)],
                    0.18f,
                    bevel: 0.06f
                );
            guard.Glow(suit.Light).Panel((0, 0.05, 0.095), (0.08, 0.55));
        }
    }

    public static void Tassets(Suit suit)
    {
        // Mirrored comes before At, so that the offset and the tilt are both reflected for the
        // second plate. A one-sided suit gets a single plate.
        var plate = (suit.IsOneSided ? suit.Hips : suit.Hips.Mirrored()).At(
            (0.8, -0.02, 0),
            turn: (0, 0, 22)
        );
        plate.Paint(suit.Main).Box(0, (0.16, 0.56, 0.8), bevel: 0.06f, taper: (1, 0.8));
        plate.Paint(suit.Accent).Box((-0.03, -0.34, 0), (0.14, 0.24, 0.64));
        plate.Glow(suit.Light).SidePanel((0.085, 0, 0), (0.4, 0.08));
    }

    public static void Bracers(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            // The quarter turn points the plate's front out along the forearm's x, so the outline
            // below can be drawn as if seen from the front.
            var plate = side.Forearm.At((0.36, -0.34, 0), turn: (0, 90, 0));
            plate
                .Paint(suit.Accent)
                .Extrude(
                    0,
                    [(0, 0.62), (0.32, 0.2), (0.24, -0.42), (-0.24, -0.42), (-0.32, 0.2)],
                    0.16f,
                    bevel: 0.05f
                );
            plate.Glow(suit.Light).Panel((0, 0, 0.085), (0.1, 0.46));
        }
    }

    public static void Gorget(Suit suit)
    {
        suit.Chest.Paint(suit.Accent)
            .Faceted()
            .Lathe(
                (0, 1.2, 0.02),
                [(0.56, 0), (0.7, 0.26), (0.6, 0.3), (0.42, 0.1)],
                sides: 8,
                turn: (10, 0, 0)
            );
        suit.Chest.Glow(suit.Light).Box((0, 1.24, 0.62), (0.3, 0.08, 0.1));
    }

    public static void HeelJets(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            var jet = side.Shin.At((0, -0.34, -0.5), turn: (28, 0, 0));
            jet.Paint(suit.Accent).Box(0, (0.4, 0.4, 0.34), bevel: 0.08f, taper: 0.7);
            jet.Jet((0, -0.14, 0), 0.17f, suit.Dark, suit.Light);
        }
    }

    public static void AnkleFins(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            var fin = side.Shin.At((0.4, -0.66, 0), turn: (0, -18, -10));
            fin.Paint(suit.Accent)
                .Profile(
                    0,
                    [(0.2, -0.1), (0.1, 0.2), (-0.75, 0.66), (-0.46, 0.24), (-0.66, 0.2), (-0.24, -0.12)],
                    0.08f
                );
            fin.Glow(suit.Light).Axle((0.02, 0.02, 0), 0.11f, 0.12f, sides: 6);
        }
    }

    public static void Pistons(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            // The rod spans y -0.8 to -0.3 and the sleeve -0.44 to 0, so the rod runs 0.14 into
            // the sleeve and no gap shows.
            side.Shin.Paint(suit.Steel.Lighter(0.4f)).Hoop((0.46, -0.55, -0.04), 0.06f, 0.5f, sides: 5);
            side.Shin.Paint(suit.Accent).Cylinder((0.46, -0.22, -0.04), 0.13f, 0.44f, sides: 6);
            side.Shin.Paint(suit.Dark).Row(2, (0, 0.74, 0)).Box((0.42, -0.38, -0.04), (0.3, 0.16, 0.28));
            side.Shin.Glow(suit.Light).Hoop((0.46, -0.3, -0.04), 0.14f, 0.08f, sides: 6);
        }
    }

    public static void HipThrusters(Suit suit)
    {
        var pod = suit.Hips.Mirrored().At((0.58, 0.08, -0.56), turn: (38, 0, 16));
        pod.Paint(suit.Accent).Lathe(0, [(0.19, -0.18), (0.21, 0.14), (0, 0.36)], sides: 6);
        pod.Jet((0, -0.1, 0), 0.19f, suit.Dark, suit.Light);
    }

    public static void BeltCells(Suit suit)
    {
        suit.Hips.Paint(suit.Dark).Box((0, 0.1, -0.52), (0.84, 0.2, 0.2));
        // Rows nest: the caps' own row of two is repeated for each of these three cells, which
        // makes six caps.
        var cells = suit.Hips.Row(3, (0.27, 0, 0)).At((0, 0.08, -0.64));
        cells.Glow(suit.Light, top: suit.Light.Lighter(0.6f)).Hoop(0, 0.1f, 0.34f, sides: 6);
        cells.Paint(suit.Steel).Row(2, (0, 0.4, 0)).Box(0, (0.22, 0.08, 0.22));
    }

    public static void ThighCell(Suit suit)
    {
        var cell = suit.Right.Thigh.At((0.48, -0.42, 0));
        cell.Glow(suit.Light, top: suit.Light.Lighter(0.6f)).Hoop(0, 0.16f, 0.42f);
        // The caps are 0.5 apart and 0.13 thick, which leaves 0.37 between them for a cell 0.42
        // long, so they cover its ends.
        cell.Paint(suit.Accent).Row(2, (0, 0.5, 0)).Cylinder(0, 0.2f, 0.13f, sides: 6);
        cell.Paint(suit.Dark).Box((-0.14, 0, 0), (0.14, 0.5, 0.3));
    }
}
