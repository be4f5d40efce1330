using System.Text.Json.Serialization;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.Services;

/// <summary>The shapes of the remote values and answers that the game reads, written out at build time.</summary>
[JsonSerializable(typeof(StoreData))]
[JsonSerializable(typeof(AdSettings))]
internal sealed partial class RemoteJson : JsonSerializerContext;
