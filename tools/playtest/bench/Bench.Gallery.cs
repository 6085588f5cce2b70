namespace Lumadine.Playtest;

// The local gallery, full with fifty photos.
internal sealed partial class Bench
{
    private const string GalleryBudget = "at most 400 ms";

    private void Gallery()
    {
        using var player = NewPlayer();
        player.ReachHome();
        if (!Stage.SceneNames.Contains(nameof(SceneList.GalleryScene)))
        {
            report.Skip("local gallery of 50 photos: opening", GalleryBudget, "not built");
        }
    }
}
