using Zantora.Engine.Animation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Content.Campaign.Kit;

/// <summary>A door that a story opens and closes.</summary>
/// <param name="Animator">Moves its look.</param>
/// <param name="Bar">Stands in the way.</param>
/// <param name="Rumble">Sounds whenever it is switched on.</param>
public sealed record Gate(Animator Animator, Collider Bar, SceneObject Rumble)
{
    public const string Opening = AnimatorNames.Open;
    public const string Closing = AnimatorNames.Close;
}
