/*
 * Keeps the thumbnail models in Data and shows them through a virtual list. Start leads to Fill,
 * which reads the files, tells the panel which picture and buttons to show, and then replaces the
 * items. The mutating methods go through Change, which reloads the list; an edit made to Data
 * directly stays unseen until the next reload.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>The share panel's list of thumbnails, which it reloads as a whole.</summary>
public sealed class GalleryListAdapter : Component
{
    private const float SettleSeconds = 0.1f;
    private const float ButtonsSeconds = 0.5f;

    public required MyParams Parameters { get; init; }

    public List<GalleryItemModel> Data { get; } = [];

    private static GalleryPanelManager Panel => GalleryPanelManager.instance!;

    /// <summary>Lists the files again; the count is not used.</summary>
    public void RetrieveDataAndUpdate(int count)
    {
        _ = count;
        StartRoutine(Fill());
    }

    /// <summary>Gives every thumbnail in view but the selected one the plain border.</summary>
    public void UpdateListApter_ChangeSelectedItem()
    {
        string? selected = Panel.selectedFileInfo?.FullName;
        foreach (var (holder, _) in Parameters.List.Cells)
        {
            // Compared by path, since each Fill can bring new FileInfo objects for the same files.
            if (holder.galleryItemModel?.fileInfo.FullName != selected)
            {
                holder.SetUnSelectItem(Parameters.nonSelectedSprite);
            }
        }
    }

    public void AddItemsAt(int index, IEnumerable<GalleryItemModel> items) => Change(() => Data.InsertRange(index, items));

    public void RemoveItemsFrom(int index, int count) => Change(() => Data.RemoveRange(index, count));

    public void SetItems(IEnumerable<GalleryItemModel> items) => Change(() =>
    {
        Data.Clear();
        Data.AddRange(items);
    });

    protected override void OnCreate() =>
        Parameters.List.Bind += (holder, index) => holder.InitData(Data[index], Parameters.selectedSprite);

    protected override void Start() => RetrieveDataAndUpdate(200);

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.Seconds(SettleSeconds);
        var files = ResourceLoader.GetFiles();
        if (files.Length > 0)
        {
            // The panel gets the first file before the list is reloaded, and its button routine
            // runs on the panel, not on this adapter.
            Panel.UpdateGalleryImage(files[0]);
            Panel.StartRoutine(Panel.ShowButton_InitImage(ButtonsSeconds));
        }
        else
        {
            Panel.ShowButton_Init_NoImage();
        }

        // Also runs with no files, which clears thumbnails left from an earlier fill.
        SetItems(files.Select(file => new GalleryItemModel(file)));
    }

    private void Change(Action change)
    {
        change();
        Parameters.List.Reload(Data.Count);
    }
}
