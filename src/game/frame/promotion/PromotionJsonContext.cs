using System.Text.Json.Serialization;

namespace Lumadine.Game;

/// <summary>The stored weights of the promotion wall, whose metadata is compiled ahead, in the default options.</summary>
[JsonSerializable(typeof(List<CrossPromotionWeight>))]
internal sealed partial class PromotionJsonContext : JsonSerializerContext;
