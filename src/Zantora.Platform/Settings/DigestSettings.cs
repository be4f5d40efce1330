namespace Zantora.Platform.Settings;

/// <summary>What is mixed into a guarded value's digest. Progress saved under other values does not read back.</summary>
public sealed record DigestSettings(string PrivateKey, IReadOnlyList<string> Words, char Separator)
{
    public const int WordCount = 5;
}
