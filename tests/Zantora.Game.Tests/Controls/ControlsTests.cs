/*
 * Feeds raw mouse, key and touch events into a booted world and checks what the match controls
 * make of them. Most tests call Open first, which builds the match screen and switches play on;
 * they then queue input, tick the world and read the values the controls expose. Queued input has
 * no effect until a tick, so each assertion follows one. The trailing stick is tested without the
 * screen, by calling its pointer handlers directly, and the deathmatch screen is only checked for
 * text that overflows.
 */
using Zantora.Content;
using Zantora.Content.Screens.Match;
using Zantora.Content.Sounds;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Controls;
using Zantora.Game.Progress;

namespace Zantora.Game.Tests.Controls;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 OnAimArea = new(800, 400);
    private static readonly Vector2 OnMoveStick = new(200, 200);

    private readonly World world = GameWorld.Booted();
    /// <summary>
    /// Null until Open runs, so Aim and anything else read through the screen must wait for that
    /// call.
    /// </summary>
    private MatchScreen screen = null!;

    private InputQueue Player => world.Input.Queue;
    private ShootJoystick Aim => screen.Controls.AimArea;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(AimSpring.Tight)]
    [InlineData(AimSpring.Soft)]
    public void A_count_of_the_mouse_turns_a_tenth_of_a_degree_through_any_spring(float smoothing)
    {
        Open();
        Aim.AimSmoothing = smoothing;
        var (angles, velocity) = (Vector3.Zero, Vector3.Zero);
        for (var tick = 0; tick < 60; tick++)
        {
            // Nine ticks of 100 counts make 900 counts, which at a tenth of a degree each is 90
            // degrees. The other 51 ticks let the spring settle.
            if (tick < 9)
                Player.MoveMouseBy(new(100, 0));
            world.Tick();
            // The target is measured from the angle reached so far, so the velocity has to be
            // carried from tick to tick for the whole turn to come through.
            angles = Vectors.Smooth(
                angles,
                angles + Aim.inputVelocity,
                ref velocity,
                smoothing * GameClock.Step,
                GameClock.Step
            );
        }

        Assert.Equal(90, angles.X, tolerance: 0.05f);
    }

    [Fact]
    public void Only_the_first_finger_steers_and_touching_down_does_not_jerk()
    {
        Open();
        Aim.AimSmoothing = AimSpring.Soft;
        Player.TouchDown(1, OnAimArea);
        Player.TouchDown(2, OnAimArea + new Vector2(0, 90));
        Player.TouchMoved(2, OnAimArea + new Vector2(90, 90));
        world.Tick();
        // The second finger has moved 90 sideways and the first has only touched down, so neither
        // may turn the view.
        Assert.Equal(Vector3.Zero, Aim.inputVelocity);

        Player.TouchUp(2, OnAimArea);
        Player.TouchMoved(1, OnAimArea + new Vector2(64, 0));
        world.Tick();
        Assert.Equal(200, Aim.inputVelocity.X, tolerance: 0.01f);
        // The velocity covers one tick's movement: a finger that rests gives zero again.
        world.Tick();
        Assert.Equal(Vector3.Zero, Aim.inputVelocity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_auto_fire_a_finger_cannot_fire_but_the_mouse_still_does(int autoFire)
    {
        // Stored before Open so that the setting is in place when the screen is built.
        PlainData.SetInt(PlainKeys.AutoFire, autoFire);
        Open();
        Player.Tap(Key.MouseLeft);
        world.Tick();
        Assert.True(Aim.inShoot && Aim.IsMouseFiring);

        Player.TouchDown(1, Aim.ShootButton.Frame.ScreenCentre);
        world.Tick();
        Assert.Equal(autoFire == 0, Aim.inShoot);
    }

    [Fact]
    public void The_move_stick_measures_from_the_touch_and_is_never_longer_than_one()
    {
        Open();
        var stick = screen.Controls.MoveStick;
        Player.TouchDown(1, OnMoveStick);
        world.Tick();
        Assert.Equal(Vector2.Zero, stick.inputVector);

        Player.TouchMoved(1, OnMoveStick + new Vector2(0, 400));
        world.Tick();
        // A drag of 400 is cut to length one and keeps its direction.
        Assert.Equal(Vector2.UnitY, stick.inputVector);

        Player.TouchUp(1, OnMoveStick);
        Player.KeyDown(Key.S);
        Player.KeyDown(Key.D);
        world.Tick();
        // Two keys together are held to the same limit: right and back give about (0.71, -0.71),
        // not (1, -1).
        Assert.True(Vector2.Distance(Vector2.Normalize(new(1, -1)), stick.inputVector) < 1e-5f);
    }

    [Fact]
    public void The_trailing_stick_drags_its_origin_after_a_finger_that_strays_far()
    {
        var area = world.Spawn("Stick area");
        var stick = area.Add(
            new MyJoystickArea
            {
                Background = area.AddRect("Background", Place.Sized(300, 300)).Get<UiRect>(),
                Knob = area.AddRect("Knob", Place.Sized(100, 100)).Get<UiRect>(),
            }
        );
        world.Tick();
        // Full deflection scales with the display: 100 pixels at a height of 800, 200 at 1600.
        var (touch, travel) = (new Vector2(500), 100 * Display.Current.Height / 800f);
        PointerEvent At(float x) => new(1, touch + new Vector2(x * travel, 0));

        stick.OnPress(At(0));
        stick.OnDrag(At(0.5f));
        Assert.Equal(0.5f, stick.Horizontal(), tolerance: 1e-4f);
        Assert.Equal(0, stick.Vertical());
        stick.OnDrag(At(3));
        Assert.Equal(1, stick.Horizontal(), tolerance: 1e-4f);
        stick.OnDrag(At(0));
        // The origin followed the finger to the right, so the point first touched now lies to its
        // left and reads negative: -1 at a height of 800, -0.5 at 1600.
        Assert.Equal(-MathF.Min(100 / travel, 1), stick.Horizontal(), tolerance: 1e-4f);
        stick.OnRelease(At(0));
        Assert.Equal(Vector3.Zero, stick.inputVector);
    }

    [Fact]
    public void The_pause_panel_frees_the_mouse_and_silences_the_keys_until_it_closes()
    {
        Open();
        Assert.True(world.Input.IsCaptured);
        screen.Pause.Panel.Pause();
        // W is pressed during the pause and not released, so the stick must read zero now and
        // forward once the panel closes.
        Player.KeyDown(Key.W);
        Player.Tap(Key.Q);
        world.RunFor(0.1);
        Assert.False(world.Input.IsCaptured);
        Assert.Equal(Vector2.Zero, screen.Controls.MoveStick.inputVector);
        Assert.Equal(WeaponChange.Rockets, screen.Controls.Weapon.weaponType);

        // Enter closes the panel, and the click queued after it must reach the weapon control.
        Player.Tap(Key.Enter);
        Player.Tap(Key.MouseRight);
        world.RunFor(0.1);
        Assert.True(world.Input.IsCaptured);
        Assert.Equal(Vector2.UnitY, screen.Controls.MoveStick.inputVector);
        Assert.True(Aim.GunCursor.Enabled && !Aim.RocketCrosshair.Enabled);
    }

    /// <summary>
    /// The charge grows by a fifth each second, so 3 seconds give 0.6. At 5.2 it is full but the
    /// key does nothing yet; at 5.7 the key spends it all.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f, 0)]
    [InlineData(5.2, 1, 0)]
    [InlineData(5.7, 0, 1)]
    public void The_ultimate_spends_its_charge_only_with_a_click(double seconds, float chargeLeft, int uses)
    {
        Open();
        var (ultimate, used, clicks) = (screen.Controls.Ultimate, 0, 0);
        ultimate.Used += () => used++;
        ultimate.PUButton.Clicked += () => clicks++;
        world.RunFor(seconds);
        Player.Tap(Key.E);
        world.Tick();

        // Both counts must agree, so a use without its click, or a click without a use, fails.
        Assert.Equal((uses, uses), (used, clicks));
        Assert.Equal(chargeLeft, ultimate.Topimage.Fill, tolerance: 0.01f);
    }

    [Fact]
    public void Every_text_of_a_deathmatch_fits()
    {
        var root = world.Spawn(
            new Template("Match", scene => _ = new DeathmatchScreen(scene, Music.Battle1, players: 5))
        );

        // The text itself is the failure message, which tells which label overflows.
        Assert.All(root.FindAllBelow<Text>(), text => Assert.True(text.Fits, text.Value));
    }

    private void Open()
    {
        world.Spawn(
            new Template("Match", scene => screen = new MatchScreen(scene, Music.Battle1, stopsTime: false))
        );
        // Play is switched on by hand, and the tick lets that take effect before a test sends
        // input.
        screen.Play.SwitchedOn = true;
        world.Tick();
    }
}
