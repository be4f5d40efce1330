using System.Text.Json;

namespace Zantora.Game.Services.Ads;

/// <summary>The nine switches, named as in the remote value. One that the value leaves out is off.</summary>
public sealed record AdSettings(
    bool AppopenAd = false,
    bool BannerAd = false,
    bool MrecAd = false,
    bool StaticAd = false,
    bool InterstitialAd = false,
    bool RewardedAd = false,
    bool RewardedInterstitialAd = false,
    bool NativeAd = false,
    bool RemoveAds = false
)
{
    public const string RemoteKey = "ADS_ANDROID";

    /// <summary>Null, with the reader's complaint, when the text is not a JSON object of this form.</summary>
    public static AdSettings? Parse(string json, out string error)
    {
        try
        {
            error = "The value is not a JSON object.";
            return JsonSerializer.Deserialize(json, RemoteJson.Default.AdSettings);
        }
        catch (JsonException fault)
        {
            error = fault.Message;
            return null;
        }
    }
}
