/*
 * Sets up single meetings between game pieces and checks what follows in scale, colour, visibility
 * or sound. Pointer moves do most of the work, though the scissors are also placed directly where
 * a touch must be exact. The player's record of sounds shows whether a bump was heard, and counts
 * taken before and after separate one touch from another.
 */
namespace Lumadine.Game.Tests;

/// <summary>What happens when one piece of a game meets another, played by pointer.</summary>
public sealed class TouchRulesTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheBoardRipplesOnceAndAPieceFitsOnlyCloseToItsOwnShadow()
    {
        player.OpenMiniGame("Puzzle");
        var game = Stage.FindAll<PuzzleController>().Single();
        var peaks = new float[game.listImage.Count];
        // Samples in every frame, since a ripple that rises and falls between two readings would
        // be missed.
        for (double end = Time.Now + 2.6; Time.Now < end; player.Step())
        {
            for (int k = 0; k < peaks.Length; k++)
            {
                peaks[k] = Math.Max(peaks[k], game.listImage[k].Object.LocalScale.X);
            }
        }
        // The upper bound would be passed if a second ripple were added to the first.
        Assert.All(peaks, peak => Assert.InRange(peak, 0.8f, 0.88f));
        Assert.All(game.listImage, image => Assert.Equal(PuzzleController.RestScale, image.Object.LocalScale.X, 0.01f));

        player.Tap("CloseIntro");
        player.Wait(1);
        var piece = game.Pieces[0].Object;
        var shadow = Stage.Find($"ImageShow_{piece.Name}")!;
        // 0.45 from the shadow's centre is too far, so the shadow stays black; the 0.2 of the next
        // drag is close enough and turns it white.
        player.Drag(Player.PointOf(piece.Position), Player.PointOf(shadow.Position + new Vector2(0.45f, 0)));
        player.Wait(0.5f);
        Assert.Equal(Color.FromHex("000000"), shadow.Get<Image>().Color);
        // The piece's position is read again, because the failed drop may have left it somewhere
        // else.
        player.Drag(Player.PointOf(piece.Position), Player.PointOf(shadow.Position + new Vector2(0.2f, 0)));
        player.Wait(0.5f);
        Assert.Equal(Color.White, shadow.Get<Image>().Color);
    }

    [Fact]
    public void TheVacuumSparklesOnceTheFloorIsClear()
    {
        player.OpenMiniGame("Cleanning");
        player.Tap("CloseIntro");
        var shine = Stage.FindAll<VacuumDrag>().Single().sparkle!;
        // Checked first, so that the sparkle seen later must come from clearing the hair.
        Assert.False(shine.IsActive);

        player.CleanAll("vacuum", "Hair");
        player.Wait(0.5f);
        Assert.DoesNotContain(Stage.ActiveObjects(), spot => spot.Name == "Hair");
        Assert.True(shine.IsActive);
    }

    [Fact]
    public void ALockThatBrushesTheHandlesSoundsAndASnippedHalfDoesNot()
    {
        player.OpenMiniGame("CuttingGame");
        player.Tap("CloseIntro");
        player.Tap("Scissor");
        var (scissors, handles) = (Stage.Find("Scissor")!, Stage.Find("Handles")!);
        player.Until(() => Stage.ActiveObjects().Any(each => each.Name == "Lock" && each.Position.Y < 3));
        Assert.DoesNotContain("Sound/Bump", player.Sounds);

        // Put down with the blades shut, right under the lowest lock.
        var lowest = Stage.ActiveObjects().Where(each => each.Name == "Lock").MinBy(each => each.Position.Y)!;
        // Shifts the whole scissors so that the handles end up 1.5 below the lock. With the lock
        // at (1, 2) and the handles at (0, -1), the shift is (1, 1.5) and the handles reach (1,
        // 0.5).
        scissors.Position += lowest.Position - new Vector2(0, 1.5f) - handles.Position;
        player.Until(() => player.Sounds.Contains("Sound/Bump"), 3);

        var game = Stage.FindAll<CuttingGameController>().Single();
        player.Press(player.Find("Scissor"));
        player.Chase("Lock", -Vector2.UnitX, () => game.Score.score > 0);
        player.Release();
        player.Wait(0.3f);
        // Counted after the snip, so bumps heard during the chase are not blamed on the half.
        int bumps = player.Sounds.Count(sound => sound == "Sound/Bump");
        var half = Stage.ActiveObjects().First(each => each.Name == HealthLost.HalfName);
        for (int frame = 0; frame < 20; frame++)
        {
            // Repeated in every frame to keep the handles on the half while either of them moves.
            scissors.Position += half.Position - handles.Position;
            player.Step();
        }
        Assert.Equal(bumps, player.Sounds.Count(sound => sound == "Sound/Bump"));
    }
}
