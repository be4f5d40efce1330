using Zantora.Content.Arenas.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Combat;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Modes.Campaign.Movers;
using Zantora.Game.Modes.Campaign.Scripting;

namespace Zantora.Content.Campaign.Kit;

/// <summary>The words for fights, and for what is at stake in them.</summary>
public static class Battles
{
    private const float LiftSpeed = 6;

    private static readonly Template Pack = Pickups.HealthPack.With(pack =>
        pack.Get<HealthPackAi>().Undestroyable = true
    );
    private static readonly Template WarpIn = Effect.Heard(
        "WarpIn",
        MachineSounds.SpiderAlert,
        volume: 0.3f,
        Emitters.Shock(Hues.Hostile, radius: 7, seconds: 0.5f),
        Emitters.Glow(Hues.Hostile, size: 12, seconds: 0.4f) with
        {
            Offset = Vector3.UnitY * 3,
        },
        Emitters.Sparks(Hues.Hostile, count: 14, reach: 7, size: 0.35f) with
        {
            Offset = Vector3.UnitY * 3,
        }
    );

    extension(Story story)
    {
        /// <summary>Starts the action music. It plays until <c>Calm</c>.</summary>
        public Story Battle(string title) =>
            story.Tell(new ObjectiveSetting { EnterActionZoon = true, Title = title });

        /// <summary>Ends the action music. A title is given a moment before the story moves on to the next.</summary>
        public Story Calm(string title = "") =>
            story
                .Tell(new ObjectiveSetting { ExitActionZoon = true, Title = title })
                .Wait(title == "" ? 0 : 2);

        /// <summary>Sends a wave with the arrow on its first walker, and goes on when all of it is dead.</summary>
        public Story Fight(params Foe[] wave)
        {
            var leader = Array.Find(wave, foe => foe.Kind.Name != MachineTemplates.Drone.Name) ?? wave[0];
            return story.PointAt(leader.Post ?? leader.At, GoalKind.Fight).AwaitDeaths(story.Muster(wave));
        }

        /// <summary>A <c>Fight</c> whose walkers go for an ally, with the arrow on the ally's post.</summary>
        public Story Defend(CFriend ally, params Foe[] wave) =>
            story.PointAt(ally.Self.Position, GoalKind.Post).AwaitDeaths(story.Muster(wave, ally.Self));

        /// <summary>Sends a wave that the story does not wait for.</summary>
        public Story Send(params Foe[] wave) => story.Reveal(story.Muster(wave).Self);

        /// <summary>Points at each target in turn, and goes on when all are destroyed, in whatever order that was.</summary>
        public Story Destroy(params Car[] targets)
        {
            foreach (var target in targets)
            {
                // The event is on only once both the story and the target's end have switched their part on.
                var awaited = story.Map.Add("Target awaited");
                var destroyed = target.DieEventObject = awaited.AddChild("Target destroyed");
                destroyed.SwitchedOn = false;
                story.PointAt(target.Self.Position, GoalKind.Fight).Reveal(awaited).ResumeAt(destroyed);
            }
            return story;
        }

        /// <summary>The level is lost if this ally ever falls. Say so beforehand.</summary>
        public Story Protect(CFriend ally, string epitaph)
        {
            ally.DieEventObject = story.Aside(loss => loss.Alarm(epitaph).Wait(1).Lose());
            return story;
        }

        /// <summary>Sets a health pack down.</summary>
        public Story Supply(Xyz at) => story.Spawn(Pack, at.Moved(y: 2));

        private Story AwaitDeaths(CGenerator spawner)
        {
            var cleared = spawner.EventObject = story.Map.Add("Wave cleared");
            cleared.SwitchedOn = false;
            return story.Reveal(spawner.Self).ResumeAt(cleared);
        }

        private CGenerator Muster(Foe[] wave, SceneObject? prey = null)
        {
            List<EnemySetting> entries = [];
            var spawner = story
                .Map.Add("Wave")
                .Add(
                    new CGenerator
                    {
                        EnemyNumber = wave.Length,
                        playerTarget = prey,
                        Enemes = entries,
                    }
                );
            var (due, lastEntry) = (0f, 0f);
            foreach (var foe in wave)
            {
                due += foe.Delay;
                var post = foe.Post is { } place ? story.Map.Add("Post", place) : null;
                if (foe.LiftWidth is { } width)
                {
                    story.Map.At(foe.At, foe.Yaw).LiftUp(foe, width, due, post, spawner);
                    continue;
                }
                var warping = foe.Kind.With(root => root.Add(new Entry()));
                entries.Add(
                    new EnemySetting(warping, story.Map.Add("Entry", foe.At, foe.Yaw))
                    {
                        delay = due - lastEntry,
                        isStatic = foe.IsStatic,
                        gotoPosition = post,
                    }
                );
                lastEntry = due;
            }
            return spawner;
        }
    }

    /// <summary>The lift is only a look: its guard steps off onto the map's own floor.</summary>
    private static void LiftUp(
        this MapBuilder hatch,
        Foe foe,
        float width,
        float due,
        SceneObject? post,
        CGenerator spawner
    )
    {
        var depth = 1.1f * width;
        var cage = hatch.LiftShaft(width, depth);
        var guard = cage.AddChild(foe.Kind.With(Stuff));
        cage.Add(
            new CLifter
            {
                Speed = LiftSpeed,
                Points = [new(cage.Position, due), new(hatch.ToWorld(default))],
                audioS = cage.AddMotor(),
                StopSnd = ScenerySounds.LiftStop,
                Enemes =
                [
                    guard.Add(
                        new FakeEnemy
                        {
                            EnemyObject = foe.Kind,
                            isStatic = foe.IsStatic,
                            gotoPosition = post,
                            playerTarget = spawner.playerTarget,
                            cGenerator = spawner,
                        }
                    ),
                ],
            }
        );
        cage.SetParent(spawner.Self);
    }

    /// <summary>Leaves nothing of an enemy but its look.</summary>
    private static void Stuff(SceneObject enemy)
    {
        enemy.Tag = "";
        foreach (var part in enemy.Components)
            part.Enabled &= part is Renderer or Animator;
    }

    private sealed class Entry : Component
    {
        protected override void OnCreated() => World.Spawn(WarpIn, Self.Position);
    }
}
