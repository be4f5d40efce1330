using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>A gadget's own colours. The bare metal between them is the same on all.</summary>
internal sealed record GadgetPaint(uint Shell, uint Trim, uint Light)
{
    /// <summary>The pots to model one joint from.</summary>
    public Pots On(MeshBuilder model, int joint = GadgetRig.Hull)
    {
        model = model.Joint(joint);
        return new Pots(
            model.Paint(Colour.Hex(Shell)),
            model.Paint(Colour.Hex(Trim)),
            model.Paint(Colour.Hex(0x2B3140)),
            model.Paint(Colour.Hex(0x9AA6B8)),
            model.Glow(Colour.Hex(Light))
        );
    }
}
