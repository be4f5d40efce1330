namespace Zantora.Platform.Links;

/// <summary>Links can come from a downloaded file, so only web and store links reach the system's handler.</summary>
public sealed class LinkOpener(Action<Uri> handler) : ILinks
{
    public bool CanOpen(string? link) => Parse(link) is not null;

    public void Open(string? link)
    {
        if (Parse(link) is { } address)
            handler(address);
    }

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https" or "market"
            ? address
            : null;
}
