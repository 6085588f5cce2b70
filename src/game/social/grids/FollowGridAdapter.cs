/*
 * Lists liked pictures from the ids SocialManager already holds, and reads a record only when its
 * cell is bound. An entry starts with its id alone; an empty ui marks it as unread, and
 * InitDataBaseOnImageId fills the same object in place, so later binds go straight to the base
 * class.
 */
namespace Lumadine.Game;

/// <summary>The pictures that the player likes, oldest like first. Each record is read when it comes into view.</summary>
public sealed class FollowGridAdapter : PictureGrid
{
    public override void OnLikeSettled(ImageDetail picture)
    {
        if (!picture.l)
        {
            Remove(picture);
        }
    }

    /// <summary>Every liked picture, whatever the count: the list needs no read.</summary>
    public void FetchMoreItemsFromDataSourceAndUpdate(int count)
    {
        if (Social.RequireInternet())
        {
            Social.StopShowLoading();
            OnDataRetrieved(Social.likedImageIds.Select(id => new ImageDetail { ii = id }));
        }
    }

    /// <summary>A liked picture that its owner deleted leaves the list.</summary>
    public void TouchIconLike_NoImage(ImageDetail picture)
    {
        Social.UnLikeImage(picture.ii);
        Remove(picture);
    }

    protected override void Start() => FetchMoreItemsFromDataSourceAndUpdate(Social.likedImageIds.Count);

    protected override void UpdateCellViewsHolder(PictureCell cell, int index)
    {
        if (Data[index].ui.Length > 0)
        {
            base.UpdateCellViewsHolder(cell, index);
        }
        else
        {
            // Run on the cell, so that recycling it, which stops its routines, also drops a late
            // answer.
            cell.StartRoutine(InitDataBaseOnImageId(cell, index));
        }
    }

    private IEnumerator<Wait> InitDataBaseOnImageId(PictureCell cell, int index)
    {
        var picture = Data[index];
        var read = Services.Backend.Database.GetAsync($"{Schema.Images}/{picture.ii}").OrNull();
        double giveUpAt = Time.Now + SocialManager.MAX_TIME_LOADING;
        yield return Wait.Until(() => read.IsCompleted || Time.Now >= giveUpAt);
        // A failed read or a timeout leaves the entry unread, so the next bind tries again. Only
        // an answer without a usable record removes the like.
        if (read is not { IsCompleted: true, Result: { } snapshot })
        {
            Social.ShowNetworkError();
        }
        else if (ImageDetail.From(snapshot) is { } record)
        {
            (picture.ui, picture.un, picture.lc) = (record.ui, record.un, record.lc);
            (picture.ts, picture.l) = (record.ts, record.l);
            cell.InitData(picture, index);
        }
        else
        {
            TouchIconLike_NoImage(picture);
        }
    }
}
