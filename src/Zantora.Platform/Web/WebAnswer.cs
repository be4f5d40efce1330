namespace Zantora.Platform.Web;

/// <summary>What a server said.</summary>
public sealed record WebAnswer(
    bool IsSuccess,
    string Text,
    IReadOnlyList<(string Name, string Value)> Headers
);
