namespace Zantora.Platform.Consent;

/// <param name="DebugGeography">Where the test devices are taken to be.</param>
public sealed record ConsentRequest(
    bool IsUnderAge,
    string DebugGeography,
    IReadOnlyList<string> TestDevices
);
