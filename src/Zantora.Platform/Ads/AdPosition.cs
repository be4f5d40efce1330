/*
 * Names the corners or edges where a small ad can be pinned.
 */
namespace Zantora.Platform.Ads;

public enum AdPosition
{
    Top,
    BottomLeft,
}
