namespace Lumadine.Game.Tests;

public sealed class CharacterLogTests
{
    /// <summary>Placing the character in a room or taking it off screen is routine, and is logged as such.</summary>
    [Fact]
    public void ShowingAndHidingTheCharacterAreOrdinaryLines()
    {
        var log = new StringWriter();
        using var player = new Player(new() { LogOutput = log });
        player.ReachHome();
        // The start-up switches the log off once the adverts have started.
        Log.IsEnabled = true;

        player.RideTo(1, "CleanScene");
        player.Tap("Elevator");
        player.Until("ChooseFloorScene");
        player.UntilUncovered();
        player.RideTo("CutScene");
        player.Tap("Home");
        player.ReachHome();
        player.OpenMiniGame("MatchingGame");

        string[] lines = [.. log.ToString().Split('\n', StringSplitOptions.TrimEntries).Where(line => line.Contains(" character"))];
        Assert.Subset(
            lines.ToHashSet(),
            new HashSet<string> { "info: show character clean scene", "info: show character", "info: hide character" });
        Assert.DoesNotContain(lines, line => !line.StartsWith("info: ", StringComparison.Ordinal));
    }
}
