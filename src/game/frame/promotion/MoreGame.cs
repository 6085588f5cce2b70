using System.Text.Json;
using static Lumadine.Game.JsonText;

namespace Lumadine.Game;

/// <summary>
/// One read catalogue of the wall: the apps listed for a language, and its tuning. The catalogue is a JSON object
/// with an "items" list under each language's English name and an optional "config".
/// </summary>
public sealed class MoreGame
{
    public const string FallbackLanguage = "English";

    /// <summary>The name that stands for the maker's own page in place of an app.</summary>
    public const string MakerEntry = "Icon";

    public List<ItemPromotionalWall> ItemPromotionalWalls { get; init; } = [];

    /// <summary>Null when the catalogue has none.</summary>
    public CrossPromotionConfig? CrossPromotionConfig { get; init; }

    /// <summary>Reads a catalogue. Text that is not one throws <see cref="FormatException"/>.</summary>
    /// <param name="json">The catalogue.</param>
    /// <param name="language">The device's language by its English name.</param>
    /// <param name="links">The store addresses that the apps' identifiers go into.</param>
    public static MoreGame Read(string json, string language, StoreLinks links)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (!root.TryGetProperty(language, out var apps))
            {
                Log.Info($"The language: {language} was not found. English is now default.");
                root.TryGetProperty(FallbackLanguage, out apps);
            }
            if (apps.ValueKind == JsonValueKind.Undefined)
            {
                Log.Info("Invalid JSON file");
            }
            return new MoreGame
            {
                ItemPromotionalWalls = apps.ValueKind == JsonValueKind.Undefined
                    ? []
                    : [.. apps.GetProperty("items").EnumerateArray().Select(app => ReadApp(app, links))],
                CrossPromotionConfig = root.TryGetProperty("config", out var config) ? ReadConfig(config) : null,
            };
        }
        catch (Exception damaged) when (damaged is JsonException or InvalidOperationException or KeyNotFoundException
            or OverflowException)
        {
            throw new FormatException($"This is not a catalogue: {damaged.Message}", damaged);
        }
    }

    /// <summary>The lists of every language of a catalogue, each read as <see cref="Read"/> does.</summary>
    public static IReadOnlyList<MoreGame> ReadAll(string json, StoreLinks links)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.EnumerateObject()
                .Where(member => member.Name != "config")
                .Select(language => Read(json, language.Name, links))];
        }
        catch (Exception damaged) when (damaged is JsonException or InvalidOperationException)
        {
            throw new FormatException($"This is not a catalogue: {damaged.Message}", damaged);
        }
    }

    /// <summary>A name that stays inside its folder as the name of a folder or a file.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0
        && name is not ("." or "..")
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static ItemPromotionalWall ReadApp(JsonElement app, StoreLinks links)
    {
        string name = Text(app, "name");
        string anim = Text(app, "anim");
        if (!IsPlainName(anim))
        {
            throw new FormatException($"The animation \"{anim}\" would lie outside its folder.");
        }
        return new ItemPromotionalWall
        {
            Name = name,
            Anim = anim,
            StartWeight = app.TryGetProperty("startWeight", out _) ? Number(app, "startWeight") : 0,
            DownloadLink = name == MakerEntry ? links.DeveloperPage : links.AppPage(Text(app, "downloadAndroid")),
        };
    }

    private static CrossPromotionConfig ReadConfig(JsonElement config) => new()
    {
        NumberOfShownItems = Number(config, "numberOfShownItems"),
        ShowWeightToReduce = Number(config, "showWeightToReduce"),
        ClickWeightToReduce = Number(config, "clickWeightToReduce"),
        ConsecutiveShowTimeToMassReduce = Number(config, "consecutiveShowTimeToMassReduce"),
        ConsecutiveShowWeightToReduce = Number(config, "consecutiveShowWeightToReduce"),
    };
}
