namespace Zantora.Platform.Ads;

public enum AdMoment
{
    // Only views report these two; a full-screen ad's load has an answer instead.
    Loaded,
    FailedToLoad,

    Paid,
    Impression,
    Clicked,
    Opened,
    Closed,
    FailedToOpen,
}
