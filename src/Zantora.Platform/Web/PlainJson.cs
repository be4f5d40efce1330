using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zantora.Platform.Web;

/// <summary>Remote values and the built-in answers, as the reader's defaults read and write them.</summary>
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class PlainJson : JsonSerializerContext;
