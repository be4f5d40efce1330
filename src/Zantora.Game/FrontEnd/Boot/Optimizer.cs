/*
 * Turns the saved quality number into display settings. On the first frame, and whenever
 * SetResolution is called later, that number picks a row of the preset table, and the row's
 * divisor, shadow distance and shadow mode go to the world's Display. OnCreated registers the
 * component with the world, which is where sInstance finds it.
 */
using Zantora.Engine.Graphics;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>Applies the stored quality preset. The 3D view's size is always a share of the window's present one.</summary>
public sealed class Optimizer : Component
{
    /// <summary>
    /// The saved number is an index into this table, so moving a row changes what existing saves
    /// mean.
    /// </summary>
    private static readonly Preset[] Presets =
    [
        new(HidesDetail: false, RenderDivisor: 1.2f, ShadowDistance: 80, ShadowMode.Hard), // Normal
        new(HidesDetail: false, RenderDivisor: 1, ShadowDistance: 80, ShadowMode.Hard), // High
        new(HidesDetail: true, RenderDivisor: 1.4f, ShadowDistance: 0, ShadowMode.Off), // Low
        new(HidesDetail: true, RenderDivisor: 1.3f, ShadowDistance: 70, ShadowMode.Hard), // Low, as the tutorial picks it
    ];

    public static Optimizer sInstance => World.Current.Get<Optimizer>();

    public void SetResolution()
    {
        // A number outside the table, such as 4, changes nothing.
        if (Presets.ElementAtOrDefault(PlainData.GetInt(PlainKeys.Resolution)) is not { } preset)
            return;
        PlainData.SetInt(PlainKeys.DeepOptimizer, preset.HidesDetail ? 1 : 0);
        var display = World.GetSystem<Display>();
        display.RenderDivisor = preset.RenderDivisor;
        display.ShadowDistance = preset.ShadowDistance;
        display.Shadows = preset.Shadows;
    }

    protected override void OnCreated()
    {
        World.Provide(this);
        Self.IsPersistent = true;
    }

    protected override void OnFirstFrame() => SetResolution();

    private sealed record Preset(
        bool HidesDetail,
        float RenderDivisor,
        float ShadowDistance,
        ShadowMode Shadows
    );
}
