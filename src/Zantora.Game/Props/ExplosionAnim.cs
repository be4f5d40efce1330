using Zantora.Engine.Graphics;

namespace Zantora.Game.Props;

/// <summary>Makes a fireball churn, by passing its heat round the three channels of its texture.</summary>
public sealed class ExplosionAnim : Component
{
    public required float loopduration { get; init; }

    private Renderer ren => field ??= Self.Get<Renderer>();

    protected override void OnFrame()
    {
        var turns = (float)(Now / loopduration % 1);
        var weights = new Vector4(Weight(turns), Weight(turns + 1f / 3), Weight(turns + 2f / 3), 0);
        ren.OwnMaterial.SetVector(MaterialKeys.ChannelFactor, weights / Vector4.Sum(weights));
    }

    private static float Weight(float turns) => MathF.Sin(MathF.Tau * turns) * 0.5f + 0.25f;
}
