using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lumadine.Backend;

/// <summary>
/// The metadata of what travels through <see cref="Protocol.Json"/>, on the game's side and the server's, compiled
/// ahead, so that the first calls cost no reflection. The options are those of <see cref="Protocol.Json"/>.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(AnalyticsEvent))]
[JsonSerializable(typeof(AnalyticsEvent[]))]
[JsonSerializable(typeof(List<AnalyticsEvent>))]
[JsonSerializable(typeof(Dictionary<string, ContentEntry>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, ContentEntry>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(RemoteConfig.Fetched))]
[JsonSerializable(typeof(LikeNotification))]
[JsonSerializable(typeof(Refusal))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(JsonObject))]
internal sealed partial class ProtocolContext : JsonSerializerContext;
