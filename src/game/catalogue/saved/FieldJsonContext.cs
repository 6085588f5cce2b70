using System.Text.Json.Serialization;
using Lumadine.Game.SocialKivoro;

namespace Lumadine.Game;

/// <summary>
/// The metadata of what <see cref="FieldJson"/> reads and writes, compiled ahead, so that the first saved names and
/// characters cost no reflection at start-up, and so that reading them makes no code as the game runs. The options are
/// those of <see cref="FieldJson"/>.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(CharacterDataJson))]
[JsonSerializable(typeof(GalleryFrameDataJson))]
[JsonSerializable(typeof(HairRoots))]
[JsonSerializable(typeof(RankEntry[]))]
[JsonSerializable(typeof(List<ResourceItemProperty>))]
[JsonSerializable(typeof(MiniGame_CatchingConfig))]
[JsonSerializable(typeof(MiniGame_CleaningConfig))]
[JsonSerializable(typeof(MiniGame_CuttingConfig))]
[JsonSerializable(typeof(MiniGame_MatchingConfigList))]
[JsonSerializable(typeof(MiniGame_PuzzleConfig))]
[JsonSerializable(typeof(MiniGame_ServicesConfig))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<string?>))]
[JsonSerializable(typeof(IEnumerable<string>))]
internal sealed partial class FieldJsonContext : JsonSerializerContext;
