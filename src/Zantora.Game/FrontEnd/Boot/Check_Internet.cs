using Zantora.Platform.Web;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>Shows a sign while the device has no network.</summary>
public sealed class Check_Internet : Component
{
    public required SceneObject Internet_Check { get; init; }

    protected override void OnFrame() => Internet_Check.SwitchedOn = !World.Get<IReachability>().IsReachable;
}
