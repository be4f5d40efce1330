using Zantora.Content.Characters.Heroes;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Effects;

/// <summary>
/// One of each kind of thing that first appears in the middle of a fight. A window draws it once, unseen, so
/// that nothing has to be modelled or compiled when it matters.
/// </summary>
public static class Rehearsal
{
    /// <summary>One portrait of each size and kind: the first of each takes far longer to draw than the rest.</summary>
    public static IReadOnlyList<Texture> Pictures { get; } =
    [HeroPictures.Portraits[0], HeroPictures.FullLength[0]];

    public static Template Cast { get; } =
        new(
            "Rehearsal",
            stage =>
            {
                for (var hero = 0; hero < HeroTable.All.Count; hero++)
                    HeroFigure.Dress(stage.AddChild("Hero"), hero, outline: Colour.Red);
                stage.AddChild(ForceField.Of(Hues.Shield, radius: 3));
                stage.AddChild(PickupLooks.Health);
                stage.Add(
                    new ParticleSystem(
                        Emitters.Sparks(Hues.Fire, count: 1, reach: 1),
                        Emitters.Debris(Motes.Chunk, Hues.Soot, count: 1, speed: 1, size: 1)
                    )
                );
                stage.AddChild(ShotLooks.Rocket(Hues.Fire));
            }
        );
}
