/*
 * Turns one or two JSON files into checked PlatformSettings. Read parses the shipped file, which
 * must exist, and merges the player's members into that tree in place, so the player's file need
 * hold only what it changes. Only the merged tree is bound to the typed record and checked. Faults
 * of syntax, merging and binding are all JsonExceptions and meet in one handler, which makes them
 * a SettingsException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zantora.Platform.Storage;

namespace Zantora.Platform.Settings;

/// <summary>Reads the shipped platform.json and lays the player's own over it, member by member.</summary>
public static class SettingsFile
{
    public const string Name = "platform.json";

    private const string Digest = "digest";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <param name="overrides">The path of the player's file, which need not exist.</param>
    /// <exception cref="SettingsException">A file is unreadable or malformed.</exception>
    public static PlatformSettings Read(string? overrides)
    {
        var path = Path.Combine(AppContext.BaseDirectory, Name);
        var text = "";
        try
        {
            var members = Parse(
                text = PlainFile.ReadText(path) ?? throw new FileNotFoundException(null, path)
            );
            if (overrides is not null && PlainFile.ReadText(path = overrides) is { } players)
                LayOver(members, KeepingTheGamesOwn(Parse(text = players)));
            return Bind(members);
        }
        catch (JsonException fault)
        {
            // The library ends its messages with its own position, which is cut off here because
            // the line and the member are given separately.
            var reason = fault.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            var member = fault.Path is null ? "" : $" ({fault.Path.TrimStart('$', '.')})";
            throw new SettingsException($"{path}, line {LineOf(fault, text)}{member}: {reason}");
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new SettingsException($"{path} cannot be read: {fault.Message}");
        }
    }

    private static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: Syntax) as JsonObject
        ?? throw new JsonException("The file must hold one JSON object.");

    /// <summary>
    /// Refuses the digest's constants: under any others the saved progress reads as nothing, and a first run's
    /// defaults would be saved over it.
    /// </summary>
    private static JsonObject KeepingTheGamesOwn(JsonObject players)
    {
        // An absent or empty digest passes, as merging it changes nothing. A null or a text is
        // refused too, since LayOver would put it in place of the whole digest.
        if (players[Digest] is JsonObject { Count: 0 } || !players.ContainsKey(Digest))
            return players;
        var member = players[Digest] is JsonObject { Count: > 0 } digest ? $".{digest.First().Key}" : "";
        throw new JsonException(
            "The digest belongs to the game, and the file in the data folder may not set it.",
            $"$.{Digest}{member}",
            null,
            null
        );
    }

    private static void LayOver(JsonObject under, JsonObject over)
    {
        // Objects merge at every depth, while arrays, plain values and null replace what was
        // there: {"a":{"y":3}} over {"a":{"x":1,"y":2}} keeps x at 1. Values are cloned because a
        // node can have only one parent.
        foreach (var (name, value) in over)
            if (under[name] is JsonObject inner && value is JsonObject innerOver)
                LayOver(inner, innerOver);
            else
                under[name] = value?.DeepClone();
    }

    private static PlatformSettings Bind(JsonObject members)
    {
        // Unknown, missing and wrongly null members fail here by the rules in SettingsJson; the
        // checks below cover what the types cannot express.
        var settings = members.Deserialize(SettingsJson.Default.PlatformSettings)!;
        if (!settings.Addresses.All.All(address => address.IsAbsoluteUri))
            throw new JsonException("An address must begin with its scheme.", "$.addresses", null, null);
        if (settings.Digest.Words.Count != DigestSettings.WordCount)
            throw new JsonException("There must be five words.", "$.digest.words", null, null);
        return settings;
    }

    /// <summary>A syntax fault knows its line; a fault in the merged values only knows its member's name.</summary>
    private static long LineOf(JsonException fault, string text)
    {
        if (fault.Path is null)
            return (fault.LineNumber ?? 0) + 1;
        // Each name is sought from where the last one was found: for $.links.rateUs, "links" and
        // then "rateUs" after it. A name that is not in the text gives -1, which Max passes over,
        // so its parent's line is reported.
        var offset = 0;
        foreach (var name in fault.Path.Split('.').Skip(1))
            offset = Math.Max(
                offset,
                text.IndexOf($"\"{name.Split('[')[0]}\"", offset, StringComparison.Ordinal)
            );
        return text.AsSpan(0, offset).Count('\n') + 1;
    }
}
