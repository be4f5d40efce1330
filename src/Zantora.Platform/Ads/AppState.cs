/*
 * Says whether the game is in front, which HouseAds derives from focus.
 */
namespace Zantora.Platform.Ads;

public enum AppState
{
    Background,
    Foreground,
}
