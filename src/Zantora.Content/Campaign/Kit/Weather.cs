/*
 * Builds falling snow, and makes a change of light into a step of a story. Snowfall puts particles
 * and a looping wind sound on one object, which BeforeTheCamera carries along ahead of the main
 * camera, so that a small area of flakes serves a whole level. Relight hands an object to Reveal,
 * which keeps it switched off until its step comes; switching it on writes the new lighting into
 * the SceneLighting above it.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Effects;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Game.Progress;

namespace Zantora.Content.Campaign.Kit;

/// <summary>Snow, and changes of light.</summary>
public static class Weather
{
    private const float GaleSpeed = 30;

    extension(MapBuilder map)
    {
        /// <summary>Snow that falls wherever the camera looks. A <paramref name="wind"/> of 1 is a gale.</summary>
        public SceneObject Snowfall(float flakesASecond, float wind)
        {
            // A wind of 1 gives (30, -7, 0), about 30.8 long, so flakes fly at 21.6 to 37. Offset
            // moves their source 0.6 s of that flight upwind, to (-18, 4.2, 0), so that they cross
            // the middle partway through their 1.4 s of life.
            var velocity = new Vector3(wind * GaleSpeed, -7, 0);
            var flakes = new Emitter(Motes.Dot)
            {
                Rate = flakesASecond,
                Life = 1.4f,
                Area = new Vector3(30, 14, 30),
                Offset = -0.6f * velocity,
                Direction = velocity.Direction(),
                Cone = 14,
                Speed = (0.7f * velocity.Length(), 1.2f * velocity.Length()),
                Size = (0.18f, 0.36f),
                Facing = ParticleFacing.Flight,
                Stretch = 1 + 2 * wind,
                Colours = Emitters.Fading(
                    Colour.White.WithAlpha(0),
                    Colour.White,
                    Colour.White,
                    Colour.White
                ),
                LargestOnScreen = 0.07f,
            };
            var snow = map.Add("Snowfall").With(new ParticleSystem(flakes)).With(new BeforeTheCamera());
            snow.Add(
                    new SoundSource
                    {
                        Clip = ScenerySounds.Wind,
                        Loop = true,
                        Volume = 0.4f * wind,
                        PlaysWhenSwitchedOn = true,
                    }
                )
                .ObeyEffectsSetting();
            return snow;
        }
    }

    extension(Story story)
    {
        /// <summary>Changes the light and the sky at once, so say it at a cut.</summary>
        public Story Relight(Lighting lighting) =>
            story.Reveal(story.Map.Add("Change of light").With(new Relighting(lighting)));
    }

    private sealed class BeforeTheCamera : Component
    {
        private const float Lead = 30;

        protected override void OnFrame()
        {
            // With no main camera the snow stays at its last position.
            if (Camera.Main is { } camera)
                Self.Position = camera.Self.Position + camera.Self.Forward * Lead;
        }
    }

    private sealed class Relighting(Lighting lighting) : Component
    {
        /// <summary>
        /// Needs a SceneLighting on an object above this one; without it the assignment throws.
        /// </summary>
        protected override void OnSwitchedOn() => Self.FindAbove<SceneLighting>()!.Lighting = lighting;
    }
}
