/*
 * Builds a canyon that leads to a bowl of ice, and the story of a march followed by a siege. Build
 * places the ground, the tarn, the canyon and the post, then the three things the story acts on
 * later: the gate, the sergeant and the storm. ThroughTheStorm adds the march up to the gate,
 * Build lets the hero in and shuts it behind him, and HoldThePost adds the waves against the
 * sergeant. Build then clears the weather and ends the level, so the order of these calls is the
 * order of play.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Game.Modes.Campaign;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 10, in a blizzard. From a wrecked transport on a frozen tarn, flares lead up a canyon to a signal post in a
/// bowl of ice. Three passes open on it, and its one sergeant must outlive whatever comes through them.
/// </summary>
public static class Whiteout
{
    /// <summary>
    /// The post, and the places where foes enter. Each of the other three lies near the outer end
    /// of a notch in the cliff's outline, 90 to 98 from the post, so they have to move with that
    /// outline in Icefield.
    /// </summary>
    private static readonly Xyz Post = (0, 0, 38);
    private static readonly Xyz West = (-98, 0, 37);
    private static readonly Xyz North = (0, 0, 128);
    private static readonly Xyz East = (98, 0, 40);

    private static readonly SignText Name = SignText.Stencil("LAST POST");
    /// <summary>
    /// Polar light with its sky replaced as a whole and the sun's disc made transparent. The fog
    /// ends at 270, and the great dish beyond the bowl is about 293 from the post, so the storm
    /// hides it until the story relights the level at the end.
    /// </summary>
    private static readonly Theme Blizzard = Themes.Ice with
    {
        Lighting = Skies.Polar with
        {
            Sun = new(0.3f, 0.28f, 0.24f),
            SkyAmbient = new(0.74f, 0.8f, 0.9f),
            Sky = new Sky
            {
                Zenith = Colour.Hex(0x5C7498),
                Horizon = Colour.Hex(0xA8BCD8),
                Disc = Colour.White.WithAlpha(0),
                Clouds = 0.9f,
                CloudColour = Colour.Hex(0x90A4C4),
            },
            FogStart = 25,
            FogEnd = 270,
        },
    };

    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Blizzard);
        Icefield(map);
        Tarn(map);
        Canyon(map);
        SignalPost(map);
        // The cliff spans x -160 to 112 and z -232 to 140, and this leaves 4 beyond it on each
        // side. The ground in Icefield has the same centre and is 5 wider again all round, so its
        // edge stays outside the play area.
        map.PlayArea((-24, 0, -46), size: (280, 380));
        map.View("overview", from: (60, 60, -50), lookingAt: (0, 0, 40));
        map.View(
            "tarn",
            from: (-108, 10, -222),
            lookingAt: (-138, 2, -180),
            figure: (-122, 0, -198),
            figureYaw: 330
        );
        map.PlayerView("canyon", at: (-70, 0, -152), yaw: 75);
        map.PlayerView("gate", at: (8, 0, -96), yaw: -5);
        map.PlayerView("post", at: (0, 0, -10), yaw: 0);

        var gate = map.Gate((0, 0, -34));
        var sergeant = map.Ally(Post, health: 950);
        var storm = map.Snowfall(flakesASecond: 330, wind: 1);

        var story = new Story(map, start: (-128, 0, -200), yaw: 40)
            .Opening(
                new Shot(3.5f, From: (20, 14, 0), LookingAt: (0, 2, 44), To: (6, 5, 20)),
                new Shot(3.5f, From: (-100, 14, -160), LookingAt: (-142, 4, -180), To: (-112, 6, -204))
            )
            .Say("The storm has brought us down. Follow the flares");
        ThroughTheStorm(story);
        // The zone lies past the gate at z -34, and the checkpoint at 14 is set before the gate
        // shuts, so a retry starts inside the bowl. The defence begins only when the hero comes up
        // to the post itself.
        story
            .Open(gate)
            .Reach((0, 0, -14), size: (100, 10))
            .Checkpoint((0, 0, 14))
            .Close(gate)
            .Reach(Post.Moved(z: -8), size: (140, 24));
        HoldThePost(story, sergeant);

        // Stopping the snow and going back to the plain polar light both clear the view before the
        // ending. Its last shot then rises and looks far to the north, over the dish that the
        // closing line speaks of.
        return story
            .Reach(Post.Moved(z: 16))
            .Stop(storm)
            .Relight(Skies.Polar)
            .Ending(
                walkTo: Post.Moved(z: 26),
                new Shot(3, From: (9, 4, 78), LookingAt: (0, 6, 40), To: (-6, 5, 80)),
                new Shot(
                    6,
                    From: (-6, 8, 44),
                    LookingAt: (0, 14, 200),
                    To: (-4, 40, 56),
                    ThenAt: (10, 30, 400)
                )
            )
            .Say("The storm is lifting, and the sergeant has a bearing")
            .Wait(3.2f)
            .Say("That dish commands every machine. We go north");
    }

    /// <summary>
    /// The zones follow the line of flares, and a fight starts as the hero enters the next stretch.
    /// Some foes are placed behind him on purpose: by the second fight he has reached x -26, and
    /// two of its spiders come from x -74 and -78. The march ends short of the gate, which Build
    /// then opens.
    /// </summary>
    private static void ThroughTheStorm(Story story) =>
        story
            .Reach((-110, 0, -178), size: (110, 10))
            .Battle("They saw us fall")
            .Fight(
                Robot((-70, 0, -150)),
                Robot((-66, 0, -158)),
                Veteran((-104, 0, -134)).After(1),
                Shooter((-130, 0, -142)).After(2),
                Veteran((-64, 0, -148)).After(1)
            )
            .Calm()
            .Reach((-62, 0, -151), size: (10, 50))
            .Checkpoint((-66, 0, -151), yaw: 85)
            .Reach((-26, 0, -146), size: (10, 70))
            .Battle("Something is moving under the snow")
            .Fight(
                Spider((14, 0, -130)),
                Spider((4, 0, -112)),
                Spider((22, 0, -116)).After(1),
                Spider((-74, 0, -150)).After(2),
                Spider((-78, 0, -156)),
                Spider((8, 0, -100)).After(2),
                Veteran((10, 0, -96))
            )
            .Reach((4, 0, -122), size: (90, 10))
            .Fight(
                Veteran((26, 6, -92)).Holding(),
                Robot((0, 0, -56)),
                Robot((6, 0, -56)),
                Drone((0, 30, -10)).After(2),
                Veteran((-4, 0, -48)).After(2),
                Veteran((-30, 0, -146)).After(1),
                Spider((-30, 0, -146)).After(1)
            )
            .Calm("A signal post, and somebody is still in it")
            .Supply((2, 0, -60))
            .Reach((2, 0, -56), size: (50, 10));

    /// <summary>
    /// Protect comes first, so that the sergeant's death counts before any foe is sent. The waves
    /// are Defend steps that name him, and Send adds stragglers from other passes outside a wave's
    /// own list, so the hero can't watch only the pass he was pointed to. The checkpoint after the
    /// second wave spares a retry the first two. The mechs stop at (0, 0, 88) and (52, 0, 36), each
    /// about 50 from the post, and the second is held back by 12.
    /// </summary>
    private static void HoldThePost(Story story, CFriend sergeant) =>
        story
            .Protect(sergeant, "The sergeant has fallen")
            .Say("The sergeant is tracing the machines' signal")
            .Wait(3.2f)
            .Alarm("Keep him alive. If he falls, the mission is lost")
            .Wait(3.2f)
            .PointAt(West)
            .Battle("The west pass!")
            .Send(Veteran(North).After(8))
            .Wait(2)
            .Defend(
                sergeant,
                Robot(West),
                Robot(West.Moved(z: 6)),
                Robot(West.Moved(z: -6)),
                Shooter(West).After(2),
                Robot(West).After(2),
                Robot(West.Moved(z: 6))
            )
            .PointAt(East)
            .Alarm("Trace at one third. Spiders from the east!")
            .Wait(2)
            .Defend(
                sergeant,
                Spider(East),
                Spider(East.Moved(z: 6)).After(1),
                Shooter(East.Moved(z: -6)),
                Spider(East).After(2),
                Shooter(East.Moved(z: 6)),
                Spider(East).After(2),
                Drone((140, 30, 40)).After(1)
            )
            .Checkpoint(Post.Moved(z: -10))
            .Supply(Post.Moved(-6, 0, -8))
            .Alarm("Two thirds. They are in every pass!")
            .Send(Veteran(West).After(6), Drone((0, 30, 160)).After(2), Veteran(East).After(2))
            .Defend(
                sergeant,
                Robot(North).After(2),
                Robot(North.Moved(x: 6)),
                Shooter(West).After(1),
                Robot(East).After(2),
                Robot(East.Moved(z: 6)),
                Shooter(North).After(3),
                Spider(West).After(2),
                Robot(West),
                Shooter(East).After(2)
            )
            .Calm("Nearly there. What is that noise?")
            .Shake(times: 3, every: 0.6f)
            .Wait(1.5f)
            .Cutscene(
                new Shot(4, From: (8, 3, 86), LookingAt: (0, 8, 128), To: (6, 3, 74), ThenAt: (0, 9, 104))
            )
            .Battle("Mechs! Stop them, and watch the sergeant's back")
            .Send(Veteran(West).After(6), Shooter(North).After(8), Veteran(East).After(8))
            .Defend(
                sergeant,
                Mech(North, MechLook.Frost).To((0, 0, 88)),
                Mech(East, MechLook.Frost).To((52, 0, 36)).After(12),
                Robot(West),
                Robot(North).After(2),
                Spider(West).After(5),
                Spider(East).After(1)
            )
            .Calm("The post has held");

    private static void Icefield(MapBuilder map)
    {
        map.Ground((-24, 0, -46), size: (290, 390));
        // The outline is written in three runs and joined into one loop: north along the canyon's
        // west side, clockwise round the bowl, then south along the east side. The first point is
        // repeated at the end to close it. A run added in the other direction would draw a cliff
        // across the level.
        Xy[] westSide =
        [
            (-110, -232),
            (-148, -215),
            (-160, -175),
            (-142, -138),
            (-105, -124),
            (-72, -132),
            (-40, -128),
            (-22, -104),
            (-18, -70),
            (-16, -34),
        ];
        // The three notches that reach x -112, z 140 and x 112 are the passes. The bowl is open
        // between x -48 and 48 at z -20, where the canyon comes in.
        Xy[] bowl =
        [
            (-48, -20),
            (-68, 14),
            (-108, 22),
            (-112, 50),
            (-66, 58),
            (-48, 88),
            (-20, 102),
            (-18, 140),
            (18, 140),
            (22, 102),
            (52, 86),
            (68, 60),
            (110, 56),
            (112, 26),
            (68, 14),
            (48, -20),
        ];
        Xy[] eastSide = [(16, -34), (30, -62), (42, -100), (26, -146), (-16, -168), (-62, -170), (-76, -212)];
        map.IceCliff(height: 17, [.. westSide, .. bowl, .. eastSide, westSide[0]]);

        var land = map.Backdrop;
        land.PolarHorizon((0, -0.5, 0), distance: 620);
        land.Iceberg((20, -4, 330), size: 30);
        land.GreatDish((20, 22, 330));
        land.Liquid((0, -0.4, 400), size: (900, 260), colour: Colour.Hex(0x80A8E0));
        foreach (var side in (float[])[-1, 1])
        {
            land.Bastion((20 + 56 * side, -1, 310), radius: 8, height: 36);
            land.Iceberg((20 + 56 * side, -2, 310), size: 12);
            land.Iceberg((20 + 140 * side, -2, 360), size: 34);
        }
        // Set at a height of 16 on a cliff of 17, so that the trunks start a little below its top.
        foreach (
            var pine in (Xyz[])
                [
                    (-120, 16, -116),
                    (-90, 16, -118),
                    (-50, 16, -118),
                    (-30, 16, -80),
                    (46, 16, -72),
                    (-62, 16, 84),
                    (64, 16, 84),
                ]
        )
            land.Pine(pine, height: 16, tips: Colour.White);
    }

    private static void Tarn(MapBuilder map)
    {
        map.Blot((-112, 0, -174), (72, 66), Surface.Ice, PolarProps.Glacier);
        map.Stain((-142, 0.05, -180), radius: 17);
        map.Dropship((-143, 0, -180), yaw: 15);
        // Gives the wreck a body to bump into. Its place and its turn of 15 repeat the ship's on
        // the line above, so the two must change together.
        map.Solid((-143, 0, -180), (9, 7, 28), turn: (0, 15, 0));
        map.Fire((-141, 5, -186), size: 1.3f);
        map.Fire((-132, 0, -166), size: 0.7f);
        map.SupplyCase((-126, 0, -182), (4, 2, 3), yaw: 30);
        map.SupplyCase((-108, 0, -200), (3, 2, 5), yaw: -20, colour: map.Theme.Paints[1]);
        map.IceSpires((-112, 0, -152), height: 13);
        map.IceSpires((-86, 0, -190), height: 10);
        map.Snowdrift((-94, 0, -172), yaw: 50);
        map.Barrel((-88, 0, -146));
        map.Pine((-138, 0, -150), tips: Colour.White);
        map.Pine((-92, 0, -132), height: 15, tips: Colour.White);
        map.Pine((-90, 0, -212), height: 20, tips: Colour.White);
    }

    private static void Canyon(MapBuilder map)
    {
        // Listed from the crash to the gate. The opening line tells the hero to follow them, so
        // they have to keep tracing the path that the zones in ThroughTheStorm expect.
        foreach (
            var flare in (Xyz[])
                [
                    (-116, 0, -192),
                    (-100, 0, -160),
                    (-74, 0, -162),
                    (-44, 0, -138),
                    (-10, 0, -152),
                    (-8, 0, -110),
                    (12, 0, -72),
                    (-9, 0, -46),
                ]
        )
            map.Flare(flare);
        map.IceArch((-50, 0, -150), yaw: 90, span: 46);
        map.IceArch((6, 0, -66), yaw: 0, span: 54, height: 22);
        map.Blot((0, 0, -130), (44, 34), Surface.Ice, PolarProps.Glacier, yaw: -40);
        map.Snowcat((-32, 0, -160), yaw: 70);
        map.Barrel((2, 0, -140));
        map.Barrel((-8, 0, -78));
        map.IceSpires((20, 0, -138), height: 14);
        map.IceSpires((-12, 0, -94), height: 9);
        map.Snowdrift((6, 0, -104), yaw: 10);
        // The veteran who holds his ground at (26, 6, -92) stands on this deck, so its height has
        // to match his. The rails leave the south side free for the stairs and the west side open
        // over the canyon.
        var lookout = map.Deck((27, 6, -92), size: (12, 12), rails: Sides.East | Sides.North);
        map.Stairs(from: (27, 0, -114), to: lookout.South);
        // These fill the space between the cliff's ends at x -16 and 16 and the opening 20 wide in
        // which Build sets the gate.
        map.Wall((-17, 0, -34), (-10, 0, -34), height: 9);
        map.Wall((10, 0, -34), (17, 0, -34), height: 9);
        map.Signboard(Name, (0, 15.4, -34), height: 3.6f, colour: Colour.White);
    }

    private static void SignalPost(MapBuilder map)
    {
        var (post, paints) = (map.At(Post), map.Theme.Paints);
        post.Patch(default, 24, Surface.Grating, map.Theme.Steel);
        // On the map this covers z -34 to 26, from the gate to the edge of the grating, which is
        // 24 wide round z 38.
        post.Patch((0, 0, -42), (10, 60), Surface.Planks, Colour.Hex(0xB89C80));
        post.Circle((0, 0.04, 0), radius: 5, map.Theme.Glow, glow: 1);
        post.SupplyCase((8, 0, 8), (4, 2, 3), colour: paints[1]);
        post.SupplyCase((-8, 0, 8), (3, 2, 3), colour: paints[0]);
        // Each frame is turned so that +z runs out from the post along a pass: west, north, then
        // east. One set of offsets dresses all three. The south is left out, as the hero comes in
        // that way. The arch at 78 stands nearer than the places where foes enter, at 90 or more,
        // so they come in beneath it.
        foreach (var pass in (float[])[-90, 0, 90])
        {
            var approach = post.At(default, pass);
            approach.Sandbags((-9, 0, 19), yaw: -20);
            approach.Sandbags((9, 0, 19), yaw: 20);
            approach.Barrel((7, 0, 42));
            approach.TankTrap((-13, 0, 50), yaw: 20);
            approach.Flare((-14, 0, 66));
            approach.Flare((14, 0, 66));
            approach.Blot((0, 0, 56), (24, 60), Surface.Ice, PolarProps.Glacier);
            approach.IceArch((0, 0, 78), yaw: 0, span: 42, height: 21);
        }
        map.RadarDish((-38, 0, 76), size: 1.1f);
        map.HabitatDome((41, 0, 76), yaw: 225, radius: 11);
        map.PolarCabin((-38, 0, -4), yaw: -35, paints[0]);
        map.PolarCabin((38, 0, -4), yaw: 35, paints[1]);
        map.Snowcat((-20, 0, -14), yaw: 20);
        map.Drums((22, 0, -20), colour: paints[0]);
        map.LampPost((-26, 0, 8), yaw: 45);
        map.LampPost((26, 0, 8), yaw: -45);
        // The flags run at x -6 and 6, one unit outside the planks, which are 10 wide.
        map.TrailFlags((-6, 0, -24), (-6, 0, 16));
        map.TrailFlags((6, 0, -24), (6, 0, 16));
    }
}
