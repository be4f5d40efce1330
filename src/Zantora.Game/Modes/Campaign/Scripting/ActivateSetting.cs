namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Switches an object on: for good, or for <paramref name="wait"/> seconds.</summary>
public sealed record ActivateSetting(SceneObject obj, float wait = 0) : EventSetting
{
    public override bool LacksReference => obj is not { IsGone: false };

    public override void Run(CEvent host)
    {
        obj.SwitchedOn = true;
        if (wait != 0)
            host.Start(SwitchOffLater());
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(wait);
        obj.SwitchedOn = false;
    }
}
