using System.Text.Json.Serialization;

namespace Lumadine.Records;

/// <summary>
/// The metadata of what <see cref="Documents"/> reads and writes, compiled ahead, so that the first skeletons and
/// atlases cost no reflection at start-up. The options are those of <see cref="Documents"/>.
/// </summary>
[JsonSourceGenerationOptions(
    RespectRequiredConstructorParameters = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(AtlasDocument))]
[JsonSerializable(typeof(SkeletonDocument))]
internal sealed partial class DocumentsContext : JsonSerializerContext;
