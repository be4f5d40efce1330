/*
 * Checks scene props by placing them in the world inherited from FiringRange, moving a camera or
 * the prop itself, and reading the resulting material, position or text. Fades and beam growth
 * need world time, so those tests run the world between a change and its assertion. The frame
 * counter is driven by direct calls instead.
 */
using Zantora.Content.Effects;
using Zantora.Content.Modes;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Props;
using Zantora.Game.Tests.Combat;

namespace Zantora.Game.Tests.Props;

public sealed class PropTests : FiringRange
{
    [Fact]
    public void A_beam_stops_at_a_wall_grows_on_when_turned_away_and_fades_out()
    {
        // The wall is centred at z 5.5 and 1 deep, so its near face is at z 5. The beam covers 5
        // of its 32 units, and the material gets that share plus 5 percent: 5 / 32 * 1.05 = 0.164.
        Wall((0, 3, 5.5), (4, 4, 1));
        var beam = World.Spawn(Beams.Bending(Colour.Red, length: 32), new(0, 3, 0)).Get<BendingBeam>();
        World.RunFor(0.5);
        Assert.Equal(
            5f / 32 * 1.05f,
            beam.Self.Get<LineRenderer>().Material.GetFloat(MaterialKeys.LineLength),
            0.001f
        );
        Assert.Equal(new Vector3(0, 3, 5), beam.HitObj.Self.Position);
        Assert.True(beam.HitObj.HitFlash.IsOn);

        // A quarter turn points the beam along x, clear of the wall. NowLength is a share of the
        // full length, so 1 means all 32 units.
        beam.Self.Turn(new(0, 90, 0));
        World.RunFor(0.5);
        Assert.Equal(1, beam.NowLength);
        Assert.False(beam.HitObj.HitFlash.IsOn);

        beam.Self.Get<BeamParam>().bEnd = true;
        World.RunFor(4);
        Assert.True(beam.IsGone);
    }

    [Fact]
    public void A_box_fades_while_the_camera_is_in_it_and_comes_back_even_after_a_quick_pass()
    {
        var box = World.Spawn("Box", new(0, 5, 0));
        box.Add(new BoxCollider { Size = new(4) });
        var look = box.Add(new LineRenderer());
        box.Add(new MetalBox());
        var camera = World.Spawn("Camera", box.Position);
        camera.Tag = Tags.CameraCollider;
        camera.Add(new SphereCollider { IsTrigger = true });
        World.RunFor(0.5);
        Assert.Equal(0.15f, look.Material.Colour.A);

        // The camera spends just 0.1 s inside the box, less than the 0.5 s allowed for fading
        // above, so the box must recover from an interrupted fade.
        foreach (var x in new[] { 50, 0, 50 })
        {
            camera.Position = new(x, 5, 0);
            World.RunFor(0.1);
        }
        World.RunFor(1);
        Assert.Equal(1, look.Material.Colour.A);
    }

    [Fact]
    public void A_steel_box_clears_out_of_the_match_camera_s_way()
    {
        var box = World.Spawn(SteelBoxes.Template, new(0, 0, 8)).Get<Renderer>();
        var eye = MatchCamera.Add(World.Spawn("Scene"), from: (0, 3, 0), lookingAt: (0, 3, 10));
        World.RunFor(0.5);
        Assert.Equal(0.15f, box.Material.Colour.A);

        // Moving back along z takes the box from 8 to 48 units away, and it turns opaque again.
        eye.Position = new(0, 3, -40);
        World.RunFor(0.5);
        Assert.Equal(1, box.Material.Colour.A);
    }

    [Fact]
    public void A_billboard_turns_level_toward_the_camera_wherever_it_goes()
    {
        var glare = World.Spawn("Glare", new(0, 9, 0));
        glare.Add(new BillBoard());
        var eye = World.Spawn("Eye", new(20, 2, 0));
        eye.Add(new Camera());
        foreach (var at in new Vector3[] { new(20, 2, 0), new(0, 30, -20) })
        {
            eye.Position = at;
            World.Tick();
            // Height is dropped before normalising: the first position gives (1, 0, 0), the second
            // (0, 0, -1), however high the camera is.
            var toward = Vector3.Normalize((at - glare.Position) with { Y = 0 });
            Assert.True(Vector3.Distance(toward, glare.Forward) < 1e-3f, $"{glare.Forward} for {at}");
        }
    }

    [Fact]
    public void The_frame_counter_goes_by_pictures_and_not_by_ticks()
    {
        var counter = World.Spawn("Counter").Add(new FPSCounter());
        for (var picture = 0; picture < 200; picture++)
        {
            // No world tick runs in this loop, so the text can come only from the reported
            // pictures: 0.04 s is 40 ms, and 1 / 0.04 is 25 fps.
            Display.Current.CountPicture(0.04);
            counter.OnBeforePicture();
        }
        Assert.Equal("40.0 ms (25 fps)", counter.Self.FindAllBelow<Text>().Single().Value);
    }
}
