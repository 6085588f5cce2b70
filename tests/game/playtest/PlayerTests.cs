namespace Lumadine.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void ADriverWhoseBuiltInServerCouldNotWriteItsFolderStillEndsCleanly()
    {
        var folder = Directory.CreateTempSubdirectory("lumadine-unwritable-");
        try
        {
            // The server's folder cannot be made, as in a data folder that may not be written.
            File.WriteAllText(Path.Combine(folder.FullName, "server"), "");
            var player = new Player(new() { DataFolder = folder.FullName });
            player.ReachHome();

            player.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
