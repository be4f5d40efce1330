/*
 * Makes templates that draw one shared sphere in a flat colour, stretched to the wanted shape and
 * optionally given a limited life.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Weapons;

/// <summary>A glowing egg, the simplest thing that shows where a shot, blast or pickup is.</summary>
internal static class PlainLook
{
    /// <summary>
    /// Its radius is 1, so an object's scale is directly its radius on each axis.
    /// </summary>
    private static readonly Mesh Ball = MeshBuilder.Recipe("Ball", model => model.Sphere(at: 0, radius: 1));

    public static Template Of(uint rgb, Xyz radius, float alpha = 1, float? seconds = null)
    {
        // Made once per call, outside the builder, so objects from one template share it.
        var material = new Material { Colour = Colour.Hex(rgb, alpha), Unlit = true };
        return new Template(
            "Look",
            look =>
            {
                look.LocalScale = radius;
                look.Add(
                    new MeshRenderer
                    {
                        Mesh = Ball,
                        Material = material,
                        CastsShadow = false,
                    }
                );
                // With null no FxDestroy is added.
                if (seconds is { } wait)
                    look.Add(new FxDestroy { Wait = wait });
            }
        );
    }
}
