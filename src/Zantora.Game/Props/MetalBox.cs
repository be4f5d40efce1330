namespace Zantora.Game.Props;

/// <summary>A box that the camera can see through.</summary>
public sealed class MetalBox() : CameraFade(leastAlpha: 0.15f);
