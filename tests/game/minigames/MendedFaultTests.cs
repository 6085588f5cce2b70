/*
 * Plays awkward sequences in several mini-games: extra taps on a result panel, a restart during an
 * intro, repeated rubbing, a third card and a tug at a seated customer. Each test drives the scene
 * through the player and then reads scores, positions or sprites from the live objects. Logged app
 * events are gathered in a list for each test, so that an action meant to happen once can be
 * counted. One test writes a remote settings file before the game reaches home and compares the
 * values read with the packaged ones.
 */
namespace Lumadine.Game.Tests;

/// <summary>The slips that a quick or restless child would find in the mini-games, played by pointer.</summary>
public sealed class MendedFaultTests : IDisposable
{
    private readonly List<string> events = [];
    private readonly Player player = new();

    /// <summary>
    /// The event source is reached statically and can outlive the test, so Dispose must take this
    /// handler off again. The removal works because two delegates over the same list and method are
    /// equal.
    /// </summary>
    public MendedFaultTests() => Services.Backend.AppEvents.Logged += events.Add;

    private static MiniGameController Game => Stage.FindAll<MiniGameController>().Single();

    public void Dispose()
    {
        Services.Backend.AppEvents.Logged -= events.Add;
        player.Dispose();
    }

    [Fact]
    public void AGameIsReplayedOrLeftOnceWhateverIsPressedNextAndTheClockRunsAfterwards()
    {
        player.OpenMiniGame("Catching");
        player.Tap("CloseIntro");
        player.Tap("Help");
        Assert.Equal(0, Time.Scale);
        player.Tap("CloseIntro");
        player.Until(() => Game.isGameOver, 200);

        // All three are found before the first tap, so the later taps can still be aimed once the
        // panel starts to go.
        var (again, done, back) = (player.Find("PlayAgain"), player.Find("Done"), player.Find("ResultBack"));
        player.Tap(again);
        player.Tap(done);
        player.Tap(back);
        player.Wait(1);
        Assert.Equal("Catching", player.Scene);
        Assert.False(Game.isGameOver);
        Assert.Single(events, name => name.StartsWith("ReplayMiniGame_", StringComparison.Ordinal));
        // Done and ResultBack came after PlayAgain, so neither may leave the game that is already
        // being replayed.
        Assert.DoesNotContain("StopMiniGame_Catching", events);
        Assert.Equal(1, Time.Scale);

        player.Until(() => Game.isGameOver, 200);
        player.Tap("ResultBack");
        player.Until("HomeScene");
        Assert.Single(events, name => name == "StopMiniGame_Catching");
        // Still the single replay from before; leaving after the second loss must add only the
        // stop event.
        Assert.Single(events, name => name.StartsWith("ReplayMiniGame_", StringComparison.Ordinal));
        Assert.Equal(1, Time.Scale);
        Assert.False(SoundController.instance.musicAudioSource.IsMuted);
    }

    [Fact]
    public void ARemoteSettingThatCannotBeReadOrPlayedGivesWayToThePackagedOne()
    {
        string folder = Path.Combine(player.DataFolder, "server");
        Directory.CreateDirectory(folder);
        // The first setting breaks off in the middle of its JSON, the second can be read but has
        // no hairs, and the third is usable though it names only PuzzleTime. The first two must
        // fall back to the packaged values, and the third must give 7.
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), """
            {
              "MiniGame_CatchingConfig": "{ \"BugNumber\": ",
              "MiniGame_CuttingConfig": { "HairNumber": 0, "Lives": 3, "GravityScale": 1 },
              "MiniGame_PuzzleConfig": { "PuzzleTime": 7 }
            }
            """);
        player.ReachHome();

        Assert.Equal(Packaged<MiniGame_CatchingConfig>().BugNumber, MiniGameConfig.Read<MiniGame_CatchingConfig>().BugNumber);
        Assert.Equal(Packaged<MiniGame_CuttingConfig>().HairNumber, MiniGameConfig.Read<MiniGame_CuttingConfig>().HairNumber);
        Assert.Equal(7, MiniGameConfig.Read<MiniGame_PuzzleConfig>().PuzzleTime);
    }

    [Fact]
    public void QuittingTheFirstCleaningIntroLeavesOneCountdown()
    {
        player.OpenMiniGame("Cleanning");
        // Restarts while the intro is still open, so anything left over from that first visit
        // would disturb the timing below.
        player.Restart();
        player.OpenMiniGame("Cleanning");
        double start = Time.Now;
        player.Tap("Help");
        player.Tap("CloseIntro");

        player.Until(() => Game.isGameOver, 200);
        Assert.True(Game.Panels.lose.IsActive);
        int cleanTime = MiniGameConfig.Read<MiniGame_CleaningConfig>().CleanTime;
        // What remains after the configured time is taken off must be about three seconds. A
        // setting of 60 would allow 62.8 to 63.4 in all.
        Assert.InRange(Time.Now - start - cleanTime, 2.8, 3.4);
    }

    [Fact]
    public void TheTweezersHoldOneBugAndPassOverTheOthers()
    {
        player.OpenMiniGame("Catching");
        player.Tap("CloseIntro");
        player.PickUpBug();
        // Picks a bug that still has the catchable sorting order, to be passed over while another
        // is held.
        var other = Stage.FindAll<DestroyBug>().Last(bug => bug.Object.Get<Renderer>().SortingOrder == DestroyBug.CatchableOrder);
        player.MoveTo(Player.PointOf(other.Object.Position + Vector2.UnitX), 0.3f);
        player.Step();

        Assert.False(other.IsDestroyed);
        player.MoveTo(Player.PointOf(Stage.Find("Garbage")!.Position + Vector2.UnitX), 1);
        player.Release();
        player.Wait(1);
        // The held bug scores on reaching the bin; a second one carried along would make this 2.
        Assert.Equal(1, CatchingController.instance.Score.score);
    }

    [Fact]
    public void ASpotOrAHairScoresOnceHoweverLongItIsWorked()
    {
        player.OpenMiniGame("Cleanning");
        player.Tap("CloseIntro");
        var score = CleanRoomController.instance.Score;
        // Listed before any cleaning, because the check at the end needs the spots that have since
        // been destroyed.
        var dirt = Stage.ActiveObjects().Where(spot => spot.Name is "Smudge" or "Stain" or "Hair").ToList();
        var smudge = dirt.First(spot => spot.Name == "Smudge");
        var hair = dirt.First(spot => spot.Name == "Hair");

        player.Press(player.Find("Sponge"));
        player.MoveTo(Player.PointOf(smudge.Position), 0.8f);
        player.Wait(3);
        player.Release();
        player.Press(player.Find("vacuum"));
        for (int pass = 0; pass < 3; pass++)
        {
            // Each pass aims 0.7 left of and 0.7 above the hair, then 0.7 further left. For a hair
            // at (2, 1) that is (1.3, 1.7) and then (0.6, 1.7).
            player.MoveTo(Player.PointOf(hair.Position - new Vector2(0.7f, -0.7f)), 0.4f);
            player.MoveTo(Player.PointOf(hair.Position - new Vector2(1.4f, -0.7f)), 0.4f);
        }
        player.Release();
        player.Wait(1.5f);

        Assert.False(smudge.Exists() || hair.Exists());
        // Other dirt may be cleaned on the way, so the score is held against all the spots that
        // are gone. One counted twice would push the score above that number.
        Assert.Equal(dirt.Count(spot => !spot.Exists()), score.score);
    }

    [Fact]
    public void NoThirdCardTurnsWhileTwoAreCompared()
    {
        player.OpenMiniGame("MatchingGame");
        player.Tap("CloseIntro");
        player.Wait(2.5f);
        // Sorting by name makes the choice repeatable. The first and third cards are not a pair,
        // as all four are expected face down at the end.
        var cards = Stage.FindTagged("Pic").OrderBy(card => card.Name).ToList();
        Assert.Equal(4, cards.Count);

        player.Tap(Player.PointOf(cards[0].Position));
        player.Tap(Player.PointOf(cards[2].Position));
        player.Tap(Player.PointOf(cards[3].Position));
        player.Wait(0.4f);
        var third = cards[3].Get<FlipCard>();
        // A card is face up when its side shows its Face sprite, so a difference here means the
        // third tap was ignored.
        Assert.NotEqual(third.Face, third.Side.Sprite);

        player.Wait(2);
        Assert.All(cards.Select(card => card.Get<FlipCard>()), card => Assert.NotEqual(card.Face, card.Side.Sprite));
    }

    [Fact]
    public void TheMemoryIntroIsSeenOnceClosedAndNoCardTurnsBehindHelp()
    {
        player.OpenMiniGame("MatchingGame");
        // The intro was opened but not closed, so after this restart it must be shown again.
        player.Restart();
        player.OpenMiniGame("MatchingGame");
        player.Wait(0.5f);
        Assert.True(player.CanPress("CloseIntro"));
        player.Tap("CloseIntro");
        player.Wait(2.5f);
        var cards = Stage.FindTagged("Pic").OrderBy(card => card.Position.X).Select(card => card.Get<FlipCard>()).ToList();

        player.Tap("Help");
        player.Tap(Player.PointOf(cards[0].Object.Position));
        player.Wait(1);
        player.Tap("CloseIntro");
        player.Wait(1.5f);
        Assert.All(cards, card => Assert.NotEqual(card.Face, card.Side.Sprite));

        player.Tap(Player.PointOf(cards[0].Object.Position));
        player.Wait(1);
        // The same tap that did nothing behind the help panel now turns the card, which shows that
        // the earlier tap was well aimed.
        Assert.Equal(cards[0].Face, cards[0].Side.Sprite);
        player.Restart();
        player.OpenMiniGame("MatchingGame");
        player.Wait(0.5f);
        // Closed once in the previous run, the intro stays away even after a restart.
        Assert.False(player.CanPress("CloseIntro"));
    }

    [Fact]
    public void ACustomerBeingServedStaysInTheChair()
    {
        player.OpenMiniGame("Services");
        player.Tap("CloseIntro");
        player.Until(() => Stage.FindAll<MiniGameCharacterController>().Any(one => one.IsWaiting), 30);
        var customer = Stage.FindAll<MiniGameCharacterController>().First(one => one.IsWaiting);
        var chair = customer.ServiceChair.Object.Position;
        player.Drag(Player.PointOf(customer.Object.Position), Player.PointOf(chair), seconds: 1);
        player.Wait(0.3f);
        Assert.False(customer.IsWaiting);
        var seat = customer.Object.Position;

        player.Press(Player.PointOf(seat));
        player.MoveTo(Player.PointOf(seat + new Vector2(-3, 2)), 0.5f);
        // Checked before the release, so it covers the drag itself and not just a return to the
        // chair afterwards.
        Assert.Equal(seat, customer.Object.Position);
        player.Release();
    }

    /// <summary>
    /// Reads the packaged setting from the resource named after its type, so the type name and the
    /// resource name must agree.
    /// </summary>
    private static T Packaged<T>() where T : class => FieldJson.Read<T>(Resources.Text($"RemoteConfig/{typeof(T).Name}"))!;
}
