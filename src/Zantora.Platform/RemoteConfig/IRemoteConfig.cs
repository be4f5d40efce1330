namespace Zantora.Platform.RemoteConfig;

public interface IRemoteConfig
{
    /// <summary>A fetch has ended. Raised on the main thread.</summary>
    event Action? Fetched;

    /// <summary>Starts the service. The answer may come on any thread, with an error's message or with null.</summary>
    void Start(Action<string?> answer);

    void Fetch();

    /// <summary>The fetched value as JSON text, or null when there is no such key.</summary>
    string? GetJson(string key);
}
