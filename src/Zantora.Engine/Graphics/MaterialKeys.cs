namespace Zantora.Engine.Graphics;

/// <summary>The names of the material properties that the renderer reads.</summary>
public static class MaterialKeys
{
    public const string Colour = "_Color";
    public const string MainTexture = "_MainTex";
    public const string RimColour = "_RimColor";

    /// <summary>How tightly the rim light hugs the outline: 3 is a thin edge and 0 floods the surface.</summary>
    public const string RimPower = "_RimPower";
    public const string OutlineColour = "_OutlineColor";

    /// <summary>Where set, weighs the texture's three channels into one heat value, shown as fire.</summary>
    public const string ChannelFactor = "_ChannelFactor";

    /// <summary>How far a line's texture has slid along it.</summary>
    public const string LineScroll = "_AddTex";

    /// <summary>The fraction of a line that shows.</summary>
    public const string LineLength = "_BeamLength";
}
