/*
 * Names the sizes in which a small ad can be pinned.
 */
namespace Zantora.Platform.Ads;

public enum AdSize
{
    Banner,
    MediumRectangle,
}
