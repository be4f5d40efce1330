using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>The end of a figure: it bursts, falls to pieces, and is cleared away.</summary>
public sealed class Collapse : Component
{
    private const float SecondsSolid = 0.2f;
    private const float SecondsToDwindle = 0.35f;
    private const float DegreesPerSpeed = 45;

    /// <summary>They get their bodies only at death, so that a living crowd costs the physics nothing.</summary>
    public IReadOnlyList<BodyPart> BodyParts { get; init; } = [];

    /// <summary>What is switched off instead of falling: a health bar, a flame, a spent charge.</summary>
    public List<SceneObject> Vanishing { get; } = [];
    public required Template Explode { get; init; }

    /// <summary>How fast the pieces fly apart.</summary>
    public float Violence { get; init; } = 7;

    public void Begin(float secondsToClear)
    {
        World.Spawn(Explode, Self.Position);
        Self.RemoveAfter(secondsToClear);
        Self.Get<Animator>().Enabled = false;
        Self.Find<BlobShadow>()?.Enabled = false;
        Vanishing.ForEach(part => part.SwitchedOn = false);
        if (BodyParts.Count == 0)
        {
            DisableCollider();
            return;
        }
        After(SecondsSolid, DisableCollider);
        Start(Dwindle([.. BodyParts.Select(Loosen)], secondsToClear - SecondsToDwindle));
    }

    private void DisableCollider() => Self.Get<Collider>().Enabled = false;

    private SceneObject Loosen(BodyPart part)
    {
        var joints = Self.Get<JointedRenderer>().Joints;
        var piece = joints[part.Joint];
        piece.SetParent(Self);
        foreach (var carried in part.Carries)
            joints[carried].SetParent(piece);

        var random = World.EffectsRandom;
        var outward = (piece.ToWorld(part.Centre) - Self.Position).Direction();
        piece.Layer = Layers.Debris;
        piece.Add(new BoxCollider { Centre = part.Centre, Size = part.Size });
        piece.Add(
            new LooseBody
            {
                Velocity = (outward + random.InUnitSphere() - Self.Forward / 2) * Violence,
                Spin = random.InUnitSphere() * Violence * DegreesPerSpeed,
            }
        );
        return piece;
    }

    private IEnumerator<Wait> Dwindle(SceneObject[] pieces, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var piece in pieces)
            piece.Get<LooseBody>().IsHeld = true;
        for (var size = 1f; size > 0; size -= FrameTime / SecondsToDwindle)
        {
            foreach (var piece in pieces)
                piece.LocalScale = new Vector3(size);
            yield return Wait.NextFrame;
        }
    }
}
