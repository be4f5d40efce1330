namespace Zantora.Platform.Links;

public interface ILinks
{
    /// <summary>False for a link that is not set or not safe; a button with such a link is hidden.</summary>
    bool CanOpen(string? link);

    /// <summary>Opens a web or store link with the system's handler, and ignores anything else.</summary>
    void Open(string? link);
}
