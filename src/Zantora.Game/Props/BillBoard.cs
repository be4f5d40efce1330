using Zantora.Engine.Graphics;

namespace Zantora.Game.Props;

/// <summary>Turns about the vertical to face the camera, with a roll of its own.</summary>
public sealed class BillBoard : Component
{
    private float rndRotate;

    /// <summary>The most that it may be rolled, in degrees.</summary>
    public float RandomRotate { get; init; }

    protected override void OnCreated() => rndRotate = World.EffectsRandom.Fraction() * RandomRotate;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Self.LookAt(camera.Self.Position with { Y = Self.Position.Y });
        Self.Turn(new Vector3(0, 0, rndRotate));
    }
}
