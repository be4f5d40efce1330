/*
 * Arms and fires the hero's ultimate from one button. HumanHero calls Bind on its first frame,
 * which must come before any other use, because button and rules are null until then. A click
 * takes one of two paths: a timed power resets the button after its seconds, while a gadget leaves
 * that to DroneDie.
 */
using Zantora.Engine.Animation;
using Zantora.Game.Controls;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Heroes.Human;

/// <summary>Ties the ultimate button to the hero's power or gadget, and re-arms it when that has ended.</summary>
public sealed class HeroUltimate : Component
{
    private DroneButton button = null!;
    private IHeroRules rules = null!;

    /// <summary>The equipped level of the ultimate.</summary>
    public int SelectedDrone { get; private set; }
    public bool droneInUse { get; private set; }

    private Powers Powers => Self.Get<Powers>();

    public void StartDrone()
    {
        if (!button.Available)
            return;
        Self.Get<Animator>().SetTrigger(AnimatorNames.Ultimate);
        if (Powers.Ultimate.IsGadget)
        {
            RunDrone();
            return;
        }

        // A gadget has no seconds and would throw here, hence the return above. A boost at level 2
        // lasts 7 + 1.5 * 2 = 10 seconds.
        var seconds = Powers.Ultimate.HumanSeconds(SelectedDrone);
        Powers.StartTimedUltimate(SelectedDrone, seconds);
        DisableUltimateButton();
        After(seconds, button.ResetDrone);
    }

    /// <summary>The hero's gadget is gone.</summary>
    public void DroneDie()
    {
        droneInUse = false;
        button.ResetDrone();
    }

    internal void Bind(HeroControls controls, IHeroRules heroRules, int playerNumber)
    {
        (button, rules) = (controls.Ultimate, heroRules);
        button.PUButton.Clicked += StartDrone;
        SelectedDrone = DataManager.GetIndex(GuardedKeys.DroneSelected(playerNumber), Powers.Gadgets.Count);
    }

    private void RunDrone()
    {
        // HumanHero.Respawn sets Available again even while a gadget is out; this flag still
        // refuses a second one.
        if (droneInUse)
            return;
        droneInUse = true;
        DisableUltimateButton();
        var gadget = Powers.ReleaseGadget(SelectedDrone);
        gadget.Tag = Tags.Teammate;
        rules.BindGadget(gadget);
    }

    private void DisableUltimateButton()
    {
        button.PUButton.Interactable = false;
        button.Available = false;
    }
}
