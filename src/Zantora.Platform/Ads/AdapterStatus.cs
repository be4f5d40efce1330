namespace Zantora.Platform.Ads;

/// <summary>How one source of ads fared when the service started.</summary>
public sealed record AdapterStatus(string Name, string State, string Description);
