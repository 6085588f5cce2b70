namespace Lumadine.Playtest;

/// <summary>Plays from the first launch through every screen by pointer alone, and saves a picture of each.</summary>
internal sealed partial class Tour(Player player, string folder)
{
    private int pictures;

    /// <summary>Answers how many pictures it saved.</summary>
    public int Run()
    {
        FirstLaunch();
        Arcade();
        MakeUpAndDressUp();
        Gallery();
        Salon();
        Parlour();
        OnlineGallery();
        return pictures;
    }

    /// <summary>Saves a picture named after the scene, and after what is shown in it.</summary>
    private void Shot(string? detail = null)
    {
        player.Shot(Path.Combine(folder, detail is null ? $"{player.Scene}.png" : $"{player.Scene}-{detail}.png"));
        pictures++;
    }
}
