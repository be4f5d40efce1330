using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Characters.Heroes;

/// <summary>What a hero's components need of its model. The renderer and the animator are on the root.</summary>
public sealed record HeroRig
{
    public required JointedRenderer Renderer { get; init; }
    public required Animator Animator { get; init; }
    public required SceneObject[] ShootPoints { get; init; }
    public required SceneObject[] WeaponFlashPos { get; init; }
    public required SceneObject[] RocketPoints { get; init; }
    public required SceneObject[] RocketFlashPos { get; init; }

    /// <summary>The eight items' switches, all off.</summary>
    public required SceneObject[] PlayerItems1 { get; init; }

    /// <summary>Eight empty slots: one switch shows both halves of a pair.</summary>
    public SceneObject?[] PlayerItems2 => field ??= new SceneObject?[PlayerItems1.Length];
}
