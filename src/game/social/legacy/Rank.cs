using System.Globalization;

namespace Lumadine.Game.SocialKivoro;

/// <summary>
/// The older rank board: four period tabs over the ten most liked pictures, one cell object each. The all-time board
/// is kept in the settings and shown again without asking for two seconds.
/// </summary>
public sealed class Rank : Component
{
    public const string LAST_RANK_FETCH_AT = "LAST_RANK_FETCH_AT";
    public const string RANK_DATA = "RANK_DATA";
    public const int cacheDuration = 2;

    private const int BoardLength = 10;
    private static readonly DateTimeOffset countdownEnd = new(2050, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static Rank? instance => Singleton<Rank>.OrNull;

    public required ITemplate<ItemRankContainer> itemRankContainerPrefab { get; init; }

    public required SceneObject scrollView { get; init; }

    public required ScrollView scroll { get; init; }

    /// <summary>From the top of one cell to the top of the next.</summary>
    public required float cellPitch { get; init; }

    public required IReadOnlyDictionary<RankType, (Button Tab, Sprite Selected, Sprite UnSelected)> tabs { get; init; }

    public float EPSILON { get; } = 0.1f;

    public Task<DataSnapshot?>? currTask { get; private set; }

    /// <summary>A watch on the query that nothing starts any more.</summary>
    public Routine? coroutine_StartTimeOut_OpenLoading { get; private set; }

    public void LoadDayRank() => Open(RankType.DAY);

    public void LoadWeekRank() => Open(RankType.WEEK);

    public void LoadMonthRank() => Open(RankType.MONTH);

    public void LoadAllTimeRank() => Open(RankType.ALLTIME);

    public void UnSelectedAll()
    {
        foreach (var (tab, _, unselected) in tabs.Values)
        {
            tab.Object.Get<Image>().Sprite = unselected;
        }
    }

    /// <summary>A day, week or month board, the highest period key first.</summary>
    public IEnumerator<Wait> InitRank(RankType rankType)
    {
        if (!ClearForFetch())
        {
            yield break;
        }

        var period = LikePeriod.All[rankType is RankType.WEEK or RankType.MONTH ? (int)rankType : (int)RankType.DAY];
        var read = currTask = Services.Backend.Database.QueryBoardAsync(period, BoardLength).OrNull();
        yield return Wait.For(read);
        coroutine_StartTimeOut_OpenLoading?.Stop();
        InitiateItems(read.Result is { } board ? Keep(ImageDetail.AllIn(board).Reverse()) : Failed());
    }

    /// <summary>The all-time board, most liked first.</summary>
    public IEnumerator<Wait> InitRank()
    {
        if (!ClearForFetch())
        {
            yield break;
        }

        string kept = App.Settings.GetString(LAST_RANK_FETCH_AT);
        double last = double.TryParse(kept, CultureInfo.InvariantCulture, out double stored) ? stored : 0;
        if (Math.Abs(last) >= EPSILON && SecondsToEnd() - last <= cacheDuration)
        {
            InitiateItems(Stored());
            yield break;
        }

        var read = currTask = Services.Backend.Database.QueryAsync(DatabaseQuery.AllTimeBoard(BoardLength)).OrNull();
        yield return Wait.For(read);
        coroutine_StartTimeOut_OpenLoading?.Stop();
        if (read.Result is not { } board)
        {
            InitiateItems(Failed());
            yield break;
        }

        Log.Info($"Returned data: {board.RawJson}");
        App.Settings.SetString(LAST_RANK_FETCH_AT, SecondsToEnd().ToString("R", CultureInfo.InvariantCulture));
        InitiateItems(Keep(ImageDetail.AllIn(board)));
    }

    /// <summary>Lets go of a query that has ended by the time the social wait runs out.</summary>
    public IEnumerator<Wait> StartTimeOut_OpenLoading()
    {
        yield return Wait.Seconds(SocialManager.TIMEOUT_LOADINGSOCIAL);
        if (currTask is { IsCompleted: true })
        {
            currTask = null;
        }
    }

    /// <summary>Numbers the pictures from 1, most liked first, equal ones in the order given.</summary>
    public void InitiateItems(IReadOnlyList<ImageDetail>? imageDetails)
    {
        if (imageDetails is not { Count: > 0 })
        {
            return;
        }

        Clear();
        scroll.ContentLength = imageDetails.Count * cellPitch;
        scroll.Offset = 0;
        int place = 1;
        foreach (var entry in imageDetails.OrderBy(picture => picture.lc))
        {
            var cell = itemRankContainerPrefab.Instantiate(scrollView);
            cell.UiRect.Anchored(0.5f, 1).At(0, -(place - 0.5f) * cellPitch);
            cell.InitInfo(RankEntry.Of(entry).ToDetail()!, place++);
        }
    }

    protected override void OnCreate() => Singleton<Rank>.KeepFirst(this);

    protected override void Start()
    {
        tabs[RankType.DAY].Tab.Clicked += LoadDayRank;
        tabs[RankType.WEEK].Tab.Clicked += LoadWeekRank;
        tabs[RankType.MONTH].Tab.Clicked += LoadMonthRank;
        tabs[RankType.ALLTIME].Tab.Clicked += LoadAllTimeRank;
        StartRoutine(InitRank(RankType.DAY));
    }

    /// <summary>Negative until 2050. Kept whole: in single precision it would be a multiple of 64 seconds.</summary>
    private static double SecondsToEnd() => (App.Clock.GetUtcNow() - countdownEnd).TotalSeconds;

    private static ImageDetail[] Stored() =>
        [.. (FieldJson.Read<RankEntry[]>(App.Settings.GetString(RANK_DATA)) ?? []).Select(entry => entry.ToDetail()).OfType<ImageDetail>()];

    private static ImageDetail[] Keep(IEnumerable<ImageDetail> board)
    {
        ImageDetail[] kept = [.. board];
        App.Settings.SetString(RANK_DATA, FieldJson.Write(kept.Select(RankEntry.Of).ToArray()));
        return kept;
    }

    private static ImageDetail[] Failed()
    {
        SocialManager.instance.ShowNetworkError();
        return [];
    }

    private void Open(RankType rankType)
    {
        Log.Info("Load day rank");
        UnSelectedAll();
        var (tab, selected, _) = tabs[rankType];
        tab.Object.Get<Image>().Sprite = selected;
        StartRoutine(rankType == RankType.ALLTIME ? InitRank() : InitRank(rankType));
    }

    private bool ClearForFetch()
    {
        if (!SocialManager.instance.CheckInternet())
        {
            SocialManager.instance.ShowNetworkError();
            return false;
        }

        Clear();
        return true;
    }

    private void Clear()
    {
        foreach (var cell in scrollView.Children.ToArray())
        {
            cell.Destroy();
        }
    }
}
