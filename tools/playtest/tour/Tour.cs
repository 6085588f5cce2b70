namespace Lumadine.Playtest;

/// <summary>Plays from the first launch through every screen by pointer alone, and saves a picture of each.</summary>
internal sealed partial class Tour(Player player, string folder, NetworkGate gate)
{
    private int pictures;

    /// <summary>Plays the tour on a network that it can slow down, and says how many pictures it saved.</summary>
    public static int Play(PlayerOptions options, string folder)
    {
        var gate = new NetworkGate();
        using var player = new Player(options with { WrapHandler = gate.Guard });
        Console.WriteLine($"{new Tour(player, folder, gate).Run()} pictures saved");
        return 0;
    }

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
