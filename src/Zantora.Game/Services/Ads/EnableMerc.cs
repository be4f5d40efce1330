namespace Zantora.Game.Services.Ads;

/// <summary>Shows the medium rectangle while its panel is shown.</summary>
public class EnableMerc : Component
{
    protected override void OnSwitchedOn()
    {
        AD_Wrapper.instance.CanShow_Merc = true;
        AD_Wrapper.instance.ShowMREC();
    }

    protected override void OnSwitchedOff()
    {
        AD_Wrapper.instance.CanShow_Merc = false;
        AD_Wrapper.instance.HideMREC();
    }
}
