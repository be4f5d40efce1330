/*
 * Builds a shielded plinth and two kinds of moving beam, each with its look and its collision or
 * harm. SweepingBeams and SlidingBeam both lay the private Beam under a movable object, which
 * RotateObject turns or Sliding moves. What a caller gets back holds only the field or the beams;
 * the drum, rings and rails are put on the map itself and do not go with it.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Progress;
using Zantora.Game.Props;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// Beams and force fields. Each word gives an object for the story to <c>Stop</c>. A hero cannot jump a beam, so
/// every one leaves a way round.
/// </summary>
public static class Defences
{
    private const int BeamDamage = 20;
    private const float BeamHeight = 1.5f;
    /// <summary>
    /// Shared by the drum's solid, its drawing and the foot of the field, so that the three stay
    /// flush.
    /// </summary>
    private const float PlinthHeight = 2.2f;

    // How far walkers keep from a field: a hero's shoulder, and the camera's ray with it, must not start inside it.
    private const float ShoulderRoom = 4.5f;

    extension(MapBuilder map)
    {
        /// <summary>A drum for a target to stand on, and the field over it that turns every shot.</summary>
        public (Xyz Top, SceneObject Field) ShieldedPlinth(Xyz at, float radius = 8, float height = 25)
        {
            // The solid is a plain drum of the given radius, while the drawn one flares out by 1
            // at its foot.
            map.At(at)
                .RoundSolid(default, radius, PlinthHeight)
                .Skirt(1.7f * radius)
                .Draw(model =>
                {
                    model
                        .Faceted()
                        .Paint(Stronghold.Iron)
                        .Lathe(
                            default,
                            [(radius + 1, 0), (radius, PlinthHeight), (0, PlinthHeight)],
                            sides: 12
                        );
                    model.Glow(Hues.Hostile).Around(12).Box((0, 1.1, radius + 0.4), (1.4, 0.5, 0.6));
                });

            var room = radius + ShoulderRoom;
            // Three boxes, each turned 60 further, make a hexagon, since every box covers two
            // opposite sides. At radius 8 the room is 12.5, so the boxes are 13.5 by about 23.4
            // and keep walkers some 11.7 away at the flats and 13.5 at the corners.
            for (var yaw = 0; yaw < 180; yaw += 60)
                map.At(at).Blocker(default, (room * 1.08f, PlinthHeight + 1, room * 1.87f), (0, yaw, 0));

            var top = at.Moved(y: PlinthHeight);
            var field = map.Movable("Force field", top);
            // The solid belongs to the field and not to the drum, so shots pass once the field is
            // switched off.
            field.RoundSolid(default, radius, height);
            field
                .Spinning("Shimmer", default, speed: (0, 30, 0))
                .Draw(
                    Surface.Tint,
                    model =>
                    {
                        model
                            .Glow(Hues.Shield.WithAlpha(0.6f), top: Hues.Shield.WithAlpha(0))
                            .Lathe(default, [(radius, 0), (radius, height)], sides: 6);
                        // The bands stand 0.1 outside the wall, so the two surfaces do not fight
                        // for the same place.
                        model
                            .Glow(Hues.Ice.Lighter(0.5f).WithAlpha(0.7f))
                            .Row(4, (0, height / 6, 0))
                            .Lathe((0, height / 3, 0), [(radius + 0.1, 0), (radius + 0.1, 0.25)], sides: 6);
                    }
                );
            return (top, field.Host);
        }

        /// <summary>Beams that go round a lane between two radii, so many degrees a second.</summary>
        public SceneObject SweepingBeams(Xyz centre, float from, float to, float speed, int count = 2)
        {
            map.Circle(centre, from + 0.4f, Stronghold.Iron);
            map.Circle(centre, to + 0.4f, Stronghold.Iron);
            var rotor = map.Shadowless.Movable("Sweeping beams", centre);
            rotor.Host.Add(new RotateObject { RotateSpeed = Vector3.UnitY * speed });
            // Arms are spread evenly, and each beam is centred midway between the radii. From 4 to
            // 12, a beam 8 long sits at 8 and just fills the lane; two arms lie at 0 and 180
            // degrees.
            for (var arm = 0; arm < count; arm++)
                rotor.At(default, 360f * arm / count).At((0, 0, (from + to) / 2)).Beam(to - from);
            return rotor.Host;
        }

        /// <summary>A beam that lies across its track, and slides from end to end and back.</summary>
        public SceneObject SlidingBeam(Xyz from, Xyz to, float length, float period)
        {
            // The track's own space is used from here on: z runs along the travel, x across it,
            // and 0 is the midpoint.
            var (track, travel) = (map.Between(from, to), from.Vector.DistanceTo(to));
            foreach (var side in track.Halves)
                side.Line((length / 2, 0.04, -travel / 2), (length / 2, 0.04, travel / 2), Stronghold.Iron);
            // Two objects are nested because Sliding overwrites the carriage's local position each
            // frame. The outer one keeps the place and heading of the track.
            var carriage = track.Shadowless.Movable("Sliding beam").Movable("Carriage");
            carriage.Host.Add(new Sliding(travel / 2, period));
            // Beam lies along z, so a quarter turn sets it across the track, with its runners over
            // the two rails.
            carriage.At(default, yaw: 90).Beam(length);
            return carriage.Host;
        }

        /// <summary>Two runners with a beam between them, along z.</summary>
        private void Beam(float length)
        {
            // The harmful box is 0.8 across, wider than the drawn rays, and runs the full length
            // between the runners' centres.
            map.Hazard((0, 1, 0), (0.8, 3, length), BeamDamage)
                .Add(
                    new SoundSource
                    {
                        Clip = ScenerySounds.Beam,
                        Loop = true,
                        IsPlaced = true,
                        FarDistance = 26,
                        Volume = 0.3f,
                        PlaysWhenSwitchedOn = true,
                    }
                )
                .ObeyEffectsSetting();
            map.Draw(model =>
                {
                    var runners = model.MirroredInZ().At((0, 0, length / 2));
                    runners.Paint(Stronghold.Iron).Block(default, (1.5, 2.5, 1), taper: 0.45);
                    runners.Glow(Hues.Gold).Block((0, 2.5, 0), 0.5, taper: 0.3);
                    var rays = model.At((0, BeamHeight, 0)).Row(2, (0, 1, 0));
                    rays.Glow(Hues.Hostile).Box(default, (0.2, 0.24, length));
                    // This bright core is flatter than the red ray but 0.04 wider, so it shows as
                    // a thin line on both sides.
                    rays.Glow(Hues.Gold.Lighter(0.6f)).Box(default, (0.24, 0.06, length));
                })
                .Draw(
                    Surface.Tint,
                    model =>
                        model
                            .Paint(Hues.Hostile.WithAlpha(0.22f))
                            .Box((0, BeamHeight, 0), (0.1, 1.4, length))
                            .Tile((0, 0.2, 0), (2, length))
                );
        }
    }

    /// <summary>
    /// Position comes from the clock alone, so beams of equal period keep step, and one switched
    /// back on appears where it would have been by then. The period must not be zero.
    /// </summary>
    private sealed class Sliding(float reach, float period) : Component
    {
        /// <summary>
        /// The cosine slows the beam at either end. With reach 10 and period 4 it is at 10, then 0
        /// after one second, -10 after two, and back at 10 after four.
        /// </summary>
        protected override void OnFrame() =>
            Self.LocalPosition = Vector3.UnitZ * reach * MathF.Cos(MathF.Tau * (float)Now / period);
    }
}
