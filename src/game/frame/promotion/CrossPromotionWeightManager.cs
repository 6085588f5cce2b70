/*
 * Holds the weights by which the promotion wall sorts its apps, and stores them as JSON in the
 * settings after each change. OnCreate reads the stored list, and Init then takes over the
 * catalogue's configuration and start weights and decides whether to seed the list anew. The wall
 * calls Init before it asks for weights or reports shows and taps, because GetWeight and FindOrAdd
 * fall back on the apps that Init sets.
 */
using System.Text.Json;

namespace Lumadine.Game;

/// <summary>
/// Keeps a weight for every app of the wall, so that those shown less often and tapped more come first. The weights
/// are seeded from the catalogue's start weights on the first load and again after each newer download.
/// </summary>
public sealed class CrossPromotionWeightManager : Component
{
    public const string _weightKey = "CROSS_PROMOTION_WEIGHT";
    public const string _InitKey = "CROSS_PROMOTION_INIT";
    public const string _VersionKey = "CROSS_PROMOTION_VERSION";

    private List<CrossPromotionWeight> _crossPromotionWeights = [];
    private CrossPromotionConfig _crossPromotionConfig = new();

    /// <summary>The apps of the catalogue in use, whose start weights stand in for weights never stored.</summary>
    private IReadOnlyList<ItemPromotionalWall> apps = [];

    public static CrossPromotionWeightManager Instance => Singleton<CrossPromotionWeightManager>.Instance;

    public IReadOnlyList<CrossPromotionWeight> Weights => _crossPromotionWeights;

    public void Init(MoreGame moregame)
    {
        // A catalogue without a configuration keeps the one already in use, at first the defaults.
        _crossPromotionConfig = moregame.CrossPromotionConfig ?? _crossPromotionConfig;
        apps = moregame.ItemPromotionalWalls;
        int version = App.Settings.GetInt(DownloadZipResource.VersionKey, 1);
        // Seeding is skipped only if it was done before and for this version or a later one.
        // Weights seeded at version 1 are replaced once version 2 is installed, and what shows and
        // taps had changed is lost.
        if (App.Settings.GetInt(_InitKey) != 0 && App.Settings.GetInt(_VersionKey, 1) >= version)
        {
            return;
        }
        SaveCrossPromotionWeights(moregame);
        App.Settings.SetInt(_InitKey, 1);
        App.Settings.SetInt(_VersionKey, version);
    }

    /// <summary>
    /// The stored weight wins, then the catalogue's start weight, and an app known to neither gets
    /// 0.
    /// </summary>
    public int GetWeight(string gameName) =>
        Find(gameName)?.Weight ?? apps.FirstOrDefault(app => app.Name == gameName)?.StartWeight ?? 0;

    public void ShowGame(string gameName)
    {
        var weight = FindOrAdd(gameName);
        // The reduction is subtracted, so a negative one raises the weight: with the default of
        // -1, a weight of 10 becomes 11.
        weight.Weight -= _crossPromotionConfig.ShowWeightToReduce;
        weight.ConsecutiveShownTime++;
        // The comparison is strict: with the default limit of 30, the 31st show brings the large
        // change. That show adds 1 + 30 = 31 by default, and the count starts again from zero.
        if (weight.ConsecutiveShownTime > _crossPromotionConfig.ConsecutiveShowTimeToMassReduce)
        {
            weight.Weight -= _crossPromotionConfig.ConsecutiveShowWeightToReduce;
            weight.ConsecutiveShownTime = 0;
        }
        SaveCrossPromotionWeights();
    }

    public void ClickGame(string gameName)
    {
        FindOrAdd(gameName).Weight -= _crossPromotionConfig.ClickWeightToReduce;
        SaveCrossPromotionWeights();
    }

    public void SetCrossPromotionWeight(List<CrossPromotionWeight> weights)
    {
        // The caller's list itself is kept, not a copy, so later shows and taps change it too.
        _crossPromotionWeights = weights;
        SaveCrossPromotionWeights();
    }

    public void SaveCrossPromotionWeights() => App.Settings.SetString(
        _weightKey, JsonSerializer.Serialize(_crossPromotionWeights, PromotionJsonContext.Default.ListCrossPromotionWeight));

    /// <summary>Starts every app of the catalogue again from its start weight.</summary>
    public void SaveCrossPromotionWeights(MoreGame moreGame)
    {
        _crossPromotionWeights =
        [
            .. moreGame.ItemPromotionalWalls.Select(app => new CrossPromotionWeight { GameName = app.Name, Weight = app.StartWeight }),
        ];
        SaveCrossPromotionWeights();
    }

    protected override void OnCreate()
    {
        // A second instance destroys itself before it reads the store.
        if (!Singleton<CrossPromotionWeightManager>.Claim(this))
        {
            Destroy();
            return;
        }
        _crossPromotionWeights = Read(App.Settings.GetString(_weightKey));
    }

    /// <summary>A store that cannot be read counts as empty: each app then starts from its start weight.</summary>
    private static List<CrossPromotionWeight> Read(string stored)
    {
        if (stored.Length == 0)
        {
            return [];
        }
        try
        {
            using var document = JsonDocument.Parse(stored);
            // The list is built in full here, while the document is still open and inside the try,
            // so one bad entry empties the whole list.
            return [.. document.RootElement.EnumerateArray().Select(weight => new CrossPromotionWeight
            {
                ConsecutiveShownTime = JsonText.Number(weight, nameof(CrossPromotionWeight.ConsecutiveShownTime)),
                GameName = JsonText.Text(weight, nameof(CrossPromotionWeight.GameName)),
                Weight = JsonText.Number(weight, nameof(CrossPromotionWeight.Weight)),
            })];
        }
        catch (Exception damaged) when (damaged is JsonException or InvalidOperationException
            or KeyNotFoundException or FormatException or OverflowException)
        {
            Log.Warning($"The promotion's weights are damaged: {damaged.Message}");
            return [];
        }
    }

    private CrossPromotionWeight? Find(string gameName) =>
        _crossPromotionWeights.FirstOrDefault(weight => weight.GameName == gameName);

    private CrossPromotionWeight FindOrAdd(string gameName)
    {
        if (Find(gameName) is { } found)
        {
            return found;
        }
        // The app is not in the list yet, so GetWeight gives its start weight, or 0 if the
        // catalogue lacks it.
        var added = new CrossPromotionWeight { GameName = gameName, Weight = GetWeight(gameName) };
        _crossPromotionWeights.Add(added);
        return added;
    }
}
