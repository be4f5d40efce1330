/*
 * Checks that a material shared between renderers stays unchanged, while OwnMaterial gives a
 * renderer a copy to write to.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Engine.Tests.Graphics;

public sealed class MaterialTests
{
    private static readonly Material Shared = new() { RimColour = Colour.Red, Unlit = true };

    [Fact]
    public void A_shared_material_refuses_writes() =>
        Assert.Throws<InvalidOperationException>(() => Shared.SetFloat(MaterialKeys.RimPower, 1));

    [Fact]
    public void A_renderer_writes_to_a_copy_until_it_is_given_another_material()
    {
        var renderer = new LineRenderer { Material = Shared };

        renderer.OwnMaterial.SetFloat(MaterialKeys.RimPower, 0.6f);
        Assert.Equal(
            (0.6f, Colour.Red, true),
            (renderer.Material.RimPower, renderer.Material.RimColour, renderer.Material.Unlit)
        );
        // 3 is the value RimPower has when nothing sets it, so the write went to the copy alone.
        Assert.Equal(3, Shared.RimPower);

        // Assigning a material drops the earlier copy, so the next OwnMaterial starts from Shared
        // again and the 0.6 is gone.
        renderer.Material = Shared;
        Assert.NotSame(Shared, renderer.OwnMaterial);
        Assert.Equal(3, renderer.Material.RimPower);
    }
}
