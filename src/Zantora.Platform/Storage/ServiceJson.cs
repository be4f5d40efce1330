using System.Text.Json.Serialization;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;

namespace Zantora.Platform.Storage;

/// <summary>The shapes of the services' files, written out at build time so that nothing is looked up at run time.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true
)]
[JsonSerializable(typeof(List<Notification>))]
[JsonSerializable(typeof(LocalGamesService.Profile))]
internal sealed partial class ServiceJson : JsonSerializerContext;
