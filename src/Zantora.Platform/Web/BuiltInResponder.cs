/*
 * Makes up a whole answer for an address of its own scheme, without any request. WebClient asks
 * Serves before it calls Answer, and Reachability uses Serves to tell whether a network is needed
 * at all.
 */
using System.Globalization;
using System.Text.Json;
using Zantora.Platform.Settings;

namespace Zantora.Platform.Web;

/// <summary>Answers the "builtin:" addresses from inside the process, so that every mode plays offline.</summary>
public sealed class BuiltInResponder(PlatformSettings settings, TimeProvider clock)
{
    private const string Scheme = "builtin";

    public static bool Serves(Uri address) => address.Scheme == Scheme;

    public WebAnswer Answer(Uri address)
    {
        // In "builtin:probe" the path is the bare word, with no slash. An unknown name ends as an
        // answer without success, not as a network error.
        var body = address.AbsolutePath switch
        {
            "probe" or "date" => "",
            "store-links" => JsonSerializer.Serialize(
                new Dictionary<string, string?>
                {
                    ["android"] = settings.Links.OtherGames,
                    ["ios"] = settings.Links.OtherGames,
                },
                PlainJson.Default.DictionaryStringString
            ),
            _ => null,
        };
        var date = clock.GetUtcNow().ToString("r", CultureInfo.InvariantCulture);
        return new WebAnswer(IsSuccess: body is not null, body ?? "", [("date", date)]);
    }
}
