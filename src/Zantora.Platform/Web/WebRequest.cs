namespace Zantora.Platform.Web;

/// <summary>A request that whoever serves it finishes on the main thread.</summary>
public sealed class WebRequest(Action? giveUp = null) : IWebRequest
{
    private WebAnswer? answer;

    public bool IsDone { get; private set; }
    public bool IsNetworkError => IsDone && answer is null;
    public bool IsSuccess => answer is { IsSuccess: true };
    public string Text => answer?.Text ?? "";

    public string? Header(string name) =>
        answer
            ?.Headers.FirstOrDefault(header => header.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Value;

    /// <summary>Ends the request with the server's answer, or with none for a network error.</summary>
    public void Finish(WebAnswer? result) => (answer, IsDone) = (result, true);

    public void Dispose()
    {
        if (!IsDone)
            giveUp?.Invoke();
    }
}
