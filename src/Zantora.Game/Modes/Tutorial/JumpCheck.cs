using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>Notices the hero's arrival on the far side of the jump.</summary>
public sealed class JumpCheck : Component, ITriggerListener
{
    public bool JumpPadChecked { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        JumpPadChecked = true;
        Self.Get<Collider>().Enabled = false;
    }
}
