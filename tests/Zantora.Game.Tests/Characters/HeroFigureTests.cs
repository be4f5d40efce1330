/*
 * Checks the drawn hero: feet that do not slide, a gun that lines up with the aim, animator states
 * that hold or yield as they should, and mesh sizes. Spawn dresses a bare object as the hero with
 * the given table index and returns its rig. Tests then move the root or set triggers, advance the
 * world, and read joints or the current state. Where joints are measured, Pose is called after the
 * world has advanced and before the reading.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Characters;

public sealed class HeroFigureTests : IDisposable
{
    private readonly World world = new(new WorldOptions { FaultsAreFatal = true });

    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, HeroTable.All.Count)];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 14)]
    [InlineData(0, 0, 3)]
    [InlineData(1, 12, 0)]
    [InlineData(8, 0, -13)]
    [InlineData(9, -7, 7)]
    public void A_foot_that_is_flat_on_the_ground_stays_where_it_is(int hero, float sideways, float forward)
    {
        var rig = Spawn(hero);
        var foot = rig.Renderer.Joints[Bone.Foot.Index()];
        // A foot counts as planted when its joint is within a millimetre above the ankle height of
        // this hero's build.
        var planted = HeroTable.All[hero].Look.Build.AnkleHeight + 1e-3f;
        var slips = new List<float>();
        for (var tick = 0; tick < 240; tick++)
        {
            // Read before the root moves, since the foot is carried along with it. The difference
            // afterwards is how far the foot travelled over the ground.
            var before = foot.Position;
            rig.Renderer.Self.Position += new Vector3(sideways, 0, forward) * GameClock.Step;
            world.Tick();
            rig.Animator.Pose();
            // The first ticks are left out while the gait settles. The foot must be down both
            // before and after the tick, so lifting and landing are not taken for slips.
            if (tick > 60 && before.Y < planted && foot.Position.Y < planted)
                slips.Add(foot.DistanceTo(before));
        }

        slips.Sort();
        // The bound is on the third quartile, so a few larger slips are allowed: of 40 samples,
        // the one at index 30 must be at most 0.005. If the foot was never planted the list is
        // empty and the index throws, so the case cannot pass unmeasured.
        Assert.InRange(slips[slips.Count * 3 / 4], 0, 0.005f);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void At_any_pitch_the_feet_stay_down_and_the_drawn_gun_is_on_the_aim(int hero)
    {
        var (rig, look) = (Spawn(hero), HeroTable.All[hero].Look);
        var aim = rig.Renderer.Self.FindChild("Aim")!;
        foreach (var pitch in (float[])[-35, 0, 35])
        {
            // The whole root is pitched, yet the foot must stay at ankle height, so the rig has to
            // take up the pitch above the feet.
            rig.Renderer.Self.Angles = new Vector3(pitch, 70, 0);
            world.RunFor(1);
            rig.Animator.Pose();

            // The flash rides the drawn barrel; at rest that barrel must end where the aim expects it.
            var muzzle = aim.ToWorld(look.Wrist + look.Muzzle.Vector);
            Assert.InRange(rig.WeaponFlashPos[0].DistanceTo(muzzle), 0, 0.1f);
            Assert.Equal(look.Build.AnkleHeight, rig.Renderer.Joints[Bone.Foot.Index()].Position.Y, 0.02);
        }
    }

    [Theory]
    [InlineData(1, AnimatorNames.RollForward)]
    [InlineData(2, AnimatorNames.RollBack)]
    [InlineData(3, AnimatorNames.RollLeft)]
    [InlineData(4, AnimatorNames.RollRight)]
    public void A_roll_lasts_half_a_second_through_hits_and_rockets(int type, string state)
    {
        var animator = Spawn(0).Animator;
        // The type selects which of the four rolls the trigger starts, so it is set first.
        animator.SetInt(AnimatorNames.RollType, type);
        foreach (var trigger in (string[])[AnimatorNames.Roll, AnimatorNames.Hit, AnimatorNames.Rocket])
        {
            // The roll must still be running after 0.15, 0.30 and 0.45 s, although a hit and a
            // rocket are triggered meanwhile. It must be over at 0.55 s.
            animator.SetTrigger(trigger);
            world.RunFor(0.15);
            Assert.Equal(state, animator.CurrentState);
        }

        world.RunFor(0.1);
        Assert.False(AnimatorNames.IsRoll(animator.CurrentState));
    }

    [Fact]
    public void Only_a_restart_raises_the_dead()
    {
        var animator = Spawn(0).Animator;
        foreach (
            var trigger in (string[])
                [AnimatorNames.Die, AnimatorNames.Jump, AnimatorNames.JumpEnd, AnimatorNames.Hit]
        )
        {
            // Die comes first in the list; each later trigger gets a full second in which it must
            // fail to leave that state.
            animator.SetTrigger(trigger);
            world.RunFor(1);
            Assert.Equal(AnimatorNames.Die, animator.CurrentState);
        }

        animator.SetTrigger(AnimatorNames.Restart);
        world.Tick();
        Assert.NotEqual(AnimatorNames.Die, animator.CurrentState);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_has_eight_items_that_show_and_keeps_to_its_triangles(int hero)
    {
        var renderer = Spawn(hero).Renderer;
        // Three indices make a triangle, and a part with an empty mesh does not count as an item.
        // The budget of 2500 to 4000 covers the body and its items together.
        var items = renderer.Parts.Select(part => part.Mesh.Data.Indices.Length / 3).ToArray();

        Assert.Equal(8, items.Count(triangles => triangles > 0));
        Assert.InRange(renderer.Mesh.Data.Indices.Length / 3 + items.Sum(), 2500, 4000);
        Assert.Equal(hero == 0 ? 8 : 3, HeroTable.All[hero].Ultimate.Levels.Count);
    }

    private HeroRig Spawn(int hero) => HeroFigure.Dress(world.Spawn("Hero"), hero);
}
