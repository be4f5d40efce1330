using Zantora.Content.Arenas.Kit;
using Zantora.Game.Modes.Campaign.Scripting;
using static Zantora.Game.Modes.Campaign.Scripting.PlayerEvent;

namespace Zantora.Content.Campaign.Kit;

/// <summary>The words that lead the hero through a level.</summary>
public static class Journeys
{
    private const float TriggerHeight = 7;

    extension(Story story)
    {
        /// <summary>
        /// Lights a beacon, and goes on when the hero is within <paramref name="size"/> (in x and z) of it. Make that
        /// as wide as the way, so that nobody walks past.
        /// </summary>
        public Story Reach(Xyz at, Xy? size = null)
        {
            var goal = story.Map.Movable("Goal", at);
            goal.GoalBeacon();
            return story.PointAt(goal.Host, GoalKind.Place).AwaitHero(story.Map.At(at), size ?? 16);
        }

        /// <summary>Turns the arrow, and waits for nothing.</summary>
        public Story PointAt(Xyz at, GoalKind kind = GoalKind.Place) =>
            story.PointAt(story.Map.Add("Goal", at), kind);

        /// <summary>From now on the hero comes back here. Put it where the hero has just been.</summary>
        public Story Checkpoint(Xyz at, float yaw = 0) => story.Checkpoint(story.Map.At(at, yaw));

        public Story Open(Gate gate) => story.Move(gate, Gate.Opening, bars: false);

        /// <summary>Take a checkpoint on the far side first, or a fallen hero comes back shut out.</summary>
        public Story Close(Gate gate) => story.Move(gate, Gate.Closing, bars: true);

        /// <summary>Goes on when the hero has stepped aboard at that stop. The platform carries the checkpoint from then on.</summary>
        public Story Board(MovingDeck platform, int stop = 0, float yaw = 0) =>
            story
                .PointAt(platform.Stop(stop), GoalKind.Post)
                .AwaitHero(platform.Deck, platform.Hold)
                .Checkpoint(platform.Deck.At(default, yaw));

        /// <summary>Sends a step-by-step elevator off, and goes on when it has brought the hero to that stop.</summary>
        public Story Ride(MovingDeck platform, int to)
        {
            var order = story.Map.Add("Next stop");
            order.Add(
                new PlayerEvent
                {
                    PlayerEventType = [new(PType.ElevatorNextStep)],
                    elevator = platform.Elevator,
                }
            );

            // The hero meets the stop's trigger a body's length or half a deck before the platform is there.
            var (arrival, lead) = (platform.Stop(to), MathF.Max(TriggerHeight, platform.Size.Y / 2));
            return story
                .Reveal(order)
                .PointAt(arrival, GoalKind.Post)
                .AwaitHero(story.Map.At(arrival), platform.Size)
                .Wait(lead / platform.Elevator.Speed);
        }

        /// <summary>Warns the hero each time that it walks into a place, from now on.</summary>
        public Story WarnAt(Xyz at, Xy size, string title)
        {
            var trigger = story.Map.Volume("Warning", tag: "", at, (size.X, TriggerHeight, size.Y));
            trigger
                .Add(new CEvent { repeatable = true })
                .EventType.Add(
                    new EventSetting
                    {
                        objective = new() { Title = title, PlayEvent2Snd = true },
                    }
                );
            return story.Reveal(trigger);
        }

        private Story PointAt(SceneObject marker, GoalKind kind)
        {
            marker.Add(new Goal(kind));
            return story.Reveal(marker).Tell(new ObjectiveSetting { MarkerPosition = marker });
        }

        private Story AwaitHero(MapBuilder place, Xy size)
        {
            var trigger = place.Volume("Arrival", tag: "", default, (size.X, TriggerHeight, size.Y));
            return story.Reveal(trigger).ResumeAt(trigger, waitsForHero: true);
        }

        private Story Checkpoint(MapBuilder place) =>
            story.Reveal(
                story.Aside(
                    checkpoint =>
                        checkpoint.Then(new CheckpointSetting { objective = new() { PlayEvent1Snd = true } }),
                    place.CheckpointPad()
                )
            );

        private Story Move(Gate gate, string state, bool bars) =>
            story
                .Then(new AnimateeSetting(gate.Animator, state))
                .Reveal(gate.Rumble, seconds: 2)
                .Then(new ColliderSetting(gate.Bar, enable: bars));
    }
}
