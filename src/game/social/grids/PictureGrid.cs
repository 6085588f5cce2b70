namespace Lumadine.Game;

/// <summary>A list of online pictures, of which only the cells in view exist.</summary>
public abstract class PictureGrid : Component
{
    private readonly List<ImageDetail> items = [];
    private Routine? request;

    public required VirtualList<PictureCell> List { get; init; }

    /// <summary>Shown in place of the cells, once it is known that there are none.</summary>
    public required SceneObject EmptyPicture { get; init; }

    public IReadOnlyList<ImageDetail> Data => items;

    protected static SocialManager Social => SocialManager.instance;

    public void SetItems(IEnumerable<ImageDetail> pictures)
    {
        items.Clear();
        items.AddRange(pictures);
        Refresh(keepOffset: false);
    }

    /// <summary>Adds a batch that came in after the ones already listed.</summary>
    public void OnDataRetrieved(IEnumerable<ImageDetail> pictures)
    {
        items.AddRange(pictures);
        Refresh(keepOffset: true);
    }

    public void Remove(ImageDetail picture)
    {
        if (items.Remove(picture))
        {
            Refresh(keepOffset: true);
        }
    }

    /// <summary>The player is done with a picture's heart, in its cell or in the picture panel.</summary>
    public virtual void OnLikeSettled(ImageDetail picture)
    {
    }

    /// <summary>Asks behind the loading panel. Only the latest request counts; a failed one answers null.</summary>
    protected void Request(DatabaseQuery query, Action<DataSnapshot?> show) =>
        Request(database => database.QueryAsync(query), show);

    protected void Request(Func<Database, Task<DataSnapshot>> read, Action<DataSnapshot?> show)
    {
        request?.Stop();
        if (Social.RequireInternet())
        {
            request = StartRoutine(Fetch(read, show));
        }
    }

    protected virtual void UpdateCellViewsHolder(PictureCell cell, int index) => cell.InitData(items[index], index);

    /// <summary>A cell put aside stops its downloads and lets its pictures go.</summary>
    protected virtual void OnBeforeRecycleOrDisableCellViewsHolder(PictureCell cell) => cell.ReleaseTexture();

    protected override void OnCreate()
    {
        List.Bind += UpdateCellViewsHolder;
        List.Recycled += OnBeforeRecycleOrDisableCellViewsHolder;
        Social.LikeChanged += FollowLike;
    }

    protected override void OnDestroy() => Singleton<SocialManager>.OrNull?.LikeChanged -= FollowLike;

    private static IEnumerator<Wait> Fetch(Func<Database, Task<DataSnapshot>> reading, Action<DataSnapshot?> show)
    {
        Social.ShowLoading(hasTimeOut: true);
        var read = reading(Services.Backend.Database).OrNull();
        yield return Wait.For(read);

        // The watchdog may have told the player already.
        if (read.Result is null && Social.loadingPanel.IsActive)
        {
            Social.ShowNetworkError();
        }

        Social.StopShowLoading();
        show(read.Result);
    }

    private void Refresh(bool keepOffset)
    {
        List.Reload(items.Count, keepOffset);
        EmptyPicture.IsActive = items.Count == 0;
    }

    /// <summary>A timeline over a page holds its own copy of a picture, and the two must not disagree.</summary>
    private void FollowLike(ImageDetail changed)
    {
        foreach (var copy in items.Where(picture => picture.ii == changed.ii))
        {
            (copy.l, copy.lc) = (changed.l, changed.lc);
        }

        foreach (var (cell, _) in List.Cells)
        {
            cell.like.Show(cell.imageDetail);
        }
    }
}
