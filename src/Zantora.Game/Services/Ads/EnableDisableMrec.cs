namespace Zantora.Game.Services.Ads;

/// <summary>A panel with the medium rectangle that can also ask for one interstitial when it is first hidden.</summary>
public sealed class EnableDisableMrec : EnableMerc
{
    public bool Showintersitial { get; set; }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        if (Showintersitial)
            AD_Wrapper.instance.ShowInterstitial();
        Showintersitial = false;
    }
}
