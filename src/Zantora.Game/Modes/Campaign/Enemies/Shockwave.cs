using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Controls;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Whenever its object is switched on, sets off a blast there and shakes the camera.</summary>
public sealed class Shockwave : Component
{
    public required Template Blast { get; init; }

    protected override void OnSwitchedOn()
    {
        World.Spawn(Blast, Self.Position).Get<Collider>().Ignore(Self.FindAbove<Collider>());
        Camera.Main?.Self.Find<CameraFollow>()?.Shake();
    }
}
