/*
 * Checks the salon game's clock and its pauses by reading the timer text that the player sees. One
 * test opens and closes the intro and help panels and expects time, customers and clock to stand
 * still behind them. The other steps through a whole untouched game, noting each new clock text
 * until the loss.
 */
namespace Lumadine.Game.Tests;

public sealed class CustomerGameTests : IDisposable
{
    private readonly Player player = new();

    private static ServicesController Game => ServicesController.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheSalonStandsStillBehindTheGreyWhileAnIntroIsUp()
    {
        player.OpenMiniGame("Services");
        Assert.False(SoundController.instance.effectAudioSource.IsPlaying);
        // Eight seconds of the player's waiting must bring no customer and leave the clock at its
        // first reading, as the time scale is zero.
        player.Wait(8);
        Assert.True(Game.Panels.greyBackground.IsActive);
        Assert.Equal(0, Time.Scale);
        Assert.Empty(Stage.FindAll<MiniGameCharacterController>());
        Assert.Equal("01:15", Game.clockController.timerText.Value);

        player.Tap("CloseIntro");
        Assert.False(Game.Panels.greyBackground.IsActive);
        player.Until(() => Stage.FindAll<MiniGameCharacterController>().Any(), 2.5f);
        player.Tap("Help");
        Assert.True(Game.Panels.greyBackground.IsActive);
        string shown = Game.clockController.timerText.Value;
        player.Wait(3);
        Assert.Equal(shown, Game.clockController.timerText.Value);
        player.Tap("CloseIntro");
        Assert.False(Game.Panels.greyBackground.IsActive);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheClockChangesOnEachSecondAndReadsNoughtOnlyAtTheLoss()
    {
        player.OpenMiniGame("Services");
        player.Tap("CloseIntro");
        double start = Time.Now;
        List<(double At, string Text)> shown = [(0, Game.clockController.timerText.Value)];
        while (!Game.isGameOver)
        {
            // Stepping a frame at a time catches each text in the frame where it first appears.
            player.Step();
            string text = Game.clockController.timerText.Value;
            if (text != shown[^1].Text)
            {
                Assert.True(text != "00:00" || Game.isGameOver, $"00:00 at {Time.Now - start:0.00} s");
                shown.Add((Time.Now - start, text));
            }
        }

        Assert.Equal("01:15", shown[0].Text);
        Assert.Equal("01:14", shown[1].Text);
        Assert.Equal("00:00", shown[^1].Text);
        // 01:15 is 75 seconds, and the readings from 75 down to 0 make 76.
        Assert.Equal(76, shown.Count);
        // Zip sets each reading beside the one before it, so the difference is how long the
        // earlier text stood; the first is measured from the closing of the intro.
        Assert.All(shown.Skip(1).Zip(shown), pair => Assert.InRange(pair.First.At - pair.Second.At, 0.95, 1.05));
        Assert.True(Game.Panels.lose.IsActive);
    }
}
