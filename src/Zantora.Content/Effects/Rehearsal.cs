using Zantora.Content.Characters.Heroes;

namespace Zantora.Content.Effects;

/// <summary>
/// One of each kind of thing that first appears in the middle of a fight. A window draws it once, unseen, so
/// that no shader has to be compiled when it matters.
/// </summary>
public static class Rehearsal
{
    public static Template Cast { get; } =
        new(
            "Rehearsal",
            stage =>
            {
                HeroFigure.Dress(stage.AddChild("Hero"), hero: 0, outline: Colour.Red);
                stage.AddChild(ForceField.Of(Hues.Shield, radius: 3));
                stage.AddChild(PickupLooks.Health);
                stage.AddChild(ShotLooks.Rocket(Hues.Fire));
            }
        );
}
