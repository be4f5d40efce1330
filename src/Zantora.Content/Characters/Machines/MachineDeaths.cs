/*
 * Puts together a big machine's death effect from its height and a number of blasts. A shock wave,
 * debris and a flash come first, and Blast adds a later group of smoke, fire and sparks for each
 * number, all in one effect with a single sound.
 */
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Characters.Machines;

/// <summary>How the big machines go up: in a string of blasts, and then one more.</summary>
internal static class MachineDeaths
{
    private const float SecondsBetweenBlasts = 0.18f;

    public static Template Of(float height, int blasts)
    {
        var radius = 0.46f * height;
        var heart = Vector3.UnitY * 0.6f * height;
        // Seeded by the count, so a given number of blasts scatters the same way each time.
        var scatter = new RandomStream(seed: blasts);
        Emitter[] emitters =
        [
            Emitters.Shock(Hues.Fire, 2 * height, seconds: 0.5f),
            Emitters.Debris(Motes.Chunk, Hues.Steel, count: 20, speed: 26, size: 1.2f) with
            {
                Offset = heart,
            },
            .. Emitters
                .Flash(Hues.Gunfire, 1.5f * height, seconds: 0.15f)
                .Select(flash => flash with { Offset = heart }),
            .. Enumerable.Range(0, blasts).SelectMany(Blast),
        ];
        return Effect.Heard("MachineDeath", ImpactSounds.BigBlast, volume: 0.7f, emitters);

        // The blasts follow the wreck down.
        IEnumerable<Emitter> Blast(int number)
        {
            // Drawn once for each blast, so that its smoke, fire and sparks share a place. With
            // height 10 and 4 blasts, the centres stand 6, 4.5, 3 and 1.5 up and 4.6 out from the
            // axis.
            var place =
                heart * (1 - (float)number / blasts) + scatter.InUnitSphere().Flat().Direction() * radius;
            Emitter[] blast =
            [
                Emitters.Smoke(Hues.Soot, count: 2, radius),
                Emitters.Fireball(Hues.Fire, radius) with
                {
                    Burst = 6,
                },
                Emitters.Sparks(Hues.Gunfire, count: 10, reach: height, size: 0.4f),
            ];
            return blast.Select(part => part with { Offset = place, Delay = number * SecondsBetweenBlasts });
        }
    }
}
