namespace Zantora.Platform.Web;

/// <summary>A request under way, for a routine to wait for. Disposing of it gives it up.</summary>
public interface IWebRequest : IPending, IDisposable
{
    /// <summary>No usable answer came: no connection, a time-out or an oversized body. An error status is an answer.</summary>
    bool IsNetworkError { get; }

    /// <summary>A success status arrived with its whole body.</summary>
    bool IsSuccess { get; }

    string Text { get; }

    /// <summary>A response header, by its name in any case, or null when there is none.</summary>
    string? Header(string name);
}
