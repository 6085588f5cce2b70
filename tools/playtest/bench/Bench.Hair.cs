/*
 * Grows the chosen character's hair and beard to full length in the cutting room, takes the
 * elevator to the washing room, and there measures frames with the dryer and then the comb held on
 * the hair. Grow does the lengthening and HoldOnHair the measuring, through a handler on the
 * player's Stepped event. The order matters: the strands are grown and counted before the ride,
 * and the frames at rest are counted last, once no tool is held.
 */
using System.Diagnostics;
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// The hair under the dryer and the comb, on the character with the most strands, all at full length.
internal sealed partial class Bench
{
    /// <summary>
    /// Limit on the median whole frame divided by the median drawing time: with 8 ms of drawing,
    /// update and drawing together may take 10 ms.
    /// </summary>
    private const double RendererShare = 1.25;

    private void Hair()
    {
        using var player = NewPlayer();
        // MaxBy keeps the first of equals, so a tie goes to the lowest character number.
        int character = Enumerable.Range(1, 10).MaxBy(StrandsOf);
        player.RideTo(character, "CutScene");
        player.Until(() => CharScripts.instance.hasInitedHair, what: "the hair");
        var strands = Stage.FindAll<HairController>().ToList();
        player.Pick(ToolGroupEnum.Scissors, Tool_Spray);
        player.Scrub();
        player.Release();
        var hair = strands.Where(strand => strand is not FacialHairController);
        Grow(player, ToolGroupEnum.Scissors, Tool_GrowHair, hair, top: 150);
        Grow(player, ToolGroupEnum.Trimmer, Tool_GrowBeard, strands.OfType<FacialHairController>(), top: 560);
        // Counted while the cutting room's strands are at hand, and carried into the measure's
        // label, so a report shows when some strands stayed short.
        int grown = strands.Count(IsFullyGrown);
        // A ride can end in another room, so up to three are taken, stopping at the first that
        // reaches CleanScene.
        for (int ride = 0; ride < 3 && player.Scene != "CleanScene"; ride++)
        {
            // The first ride may carry on to the room after this one.
            player.Tap("Elevator");
            player.Until("ChooseFloorScene");
            player.UntilUncovered();
            player.Tap("CleanScene");
            player.Until(() => player.Scene != "ChooseFloorScene" && !Stage.IsLoading, what: "a room");
        }

        player.Until(() => CharScripts.instance.hasInitedHair, what: "the hair");
        string who = $"char{character}, {grown} of {strands.Count} strands at full length";
        foreach (var tool in (ToolEnum[])[Tool_Soap, Tool_Shower])
        {
            player.Pick(ToolGroupEnum.None, tool);
            player.Scrub();
            player.Release();
        }
        HoldOnHair(player, Tool_Wind, $"hair under the dryer ({who})");
        player.Pick(ToolGroupEnum.None, Tool_Towel);
        player.Scrub();
        player.Release();
        HoldOnHair(player, Tool_Comb, "hair under the comb");

        player.Wait(3);
        var allocations = new Samples();
        // A quick run plays 60 frames here, since a tenth of 300 falls below the minimum that
        // Frames keeps.
        for (int frame = 0; frame < Frames(300); frame++)
        {
            player.Step();
            allocations.Add(player.FrameAllocations);
        }
        // Judged on the largest frame, not the median: a single frame that allocates anything is a
        // miss.
        report.Check(
            "hair at rest: allocated in a frame",
            "0 bytes",
            $"median {allocations.Median:F0}, most {allocations.Max:F0} bytes, {allocations.Count} frames",
            allocations.Max == 0);
    }

    /// <summary>Sweeps the held tool over the head, and measures the frames against the renderer's own time.</summary>
    private void HoldOnHair(Player player, ToolEnum tool, string measure)
    {
        player.Pick(ToolGroupEnum.None, tool);
        App.Present();
        var (work, drawing, whole, allocated) = (new Samples(), new Samples(), new Samples(), new Samples());
        // Runs after each step and presents the frame itself, so that drawing is timed apart from
        // the update. A step of 1.5 ms and a present of 8 ms add 1.5, 8 and 9.5 to the three time
        // samples.
        void OnStepped(TimeSpan frame)
        {
            allocated.Add(player.FrameAllocations);
            long start = Stopwatch.GetTimestamp();
            App.Present();
            var drawn = Stopwatch.GetElapsedTime(start);
            work.Add(frame);
            drawing.Add(drawn);
            whole.Add(frame + drawn);
        }

        player.Stepped += OnStepped;
        try
        {
            // The pointer stays down after the sweep so that the picture shows the tool in use;
            // the release follows it.
            Sweep(player, new Vector2(200, 300), new Vector2(520, 760), Frames(900), secondsAPass: 0.4f, held: true);
            Shot(player, ToolLook.NameOf(tool));
            player.Release();
        }
        finally
        {
            // Detached even when the sweep throws, so that later frames are neither presented nor
            // sampled here.
            player.Stepped -= OnStepped;
        }
        report.CheckFrames($"{measure}: update and triangles", work, medianAtMost: 2, p99AtMost: 4);
        report.Note(
            $"With the {ToolLook.NameOf(tool)} held, a frame allocated a median of {allocated.Median:F0} bytes and at "
            + $"most {allocated.Max:F0}: collections of the heap are rare there.");
        double share = whole.Median / drawing.Median;
        report.Check(
            $"{measure}: whole frame to drawing alone",
            $"at most {RendererShare} times",
            $"{share:F2} times: {whole.Median:F2} ms to {drawing.Median:F2} ms (medians)",
            share <= RendererShare);
    }

    /// <summary>Scrubs the head with the tool, then strokes each strand still short from its root to its tip.</summary>
    private static void Grow(
        Player player, ToolGroupEnum group, ToolEnum tool, IEnumerable<HairController> strands, float top)
    {
        player.Pick(group, tool);
        for (int round = 0; round < 6 && !strands.All(IsFullyGrown); round++)
        {
            player.Scrub(top, bottom: 900);
            player.Release();
        }
        // The first short strand is looked up again each round, so one strand may take several
        // strokes; the 150 limits the strokes for the whole group, not for each strand.
        for (int round = 0; round < 150 && strands.FirstOrDefault(IsShort) is { } shorter; round++)
        {
            player.Press(Player.PointOf(shorter.hairRoot.Position));
            // Reaches one node past those already grown: with 4 out, the stroke passes the first
            // 5. Take stops at the end of the list, and its count is fixed when the stroke begins.
            foreach (var node in shorter.hairNodeList.Take(shorter.currentHairNodeQty + 1))
            {
                player.MoveTo(Player.PointOf(node.Position), 0.05f);
            }
            player.Wait(0.5f);
            player.Release();
        }
    }

    private static int StrandsOf(int character) =>
        HairRoots.Of(character) is var roots ? roots.Hair.Count + roots.Beard.Count : 0;

    /// <summary>
    /// Both parts are needed: the node count alone can be full while the grow point has not reached
    /// its last index, which is numberOfPoint - 1 as it counts from zero.
    /// </summary>
    private static bool IsFullyGrown(HairController strand) =>
        strand.currentHairNodeQty == strand.hairNodeList.Count
        && strand.currentGrowPoint == HairController.numberOfPoint - 1;

    private static bool IsShort(HairController strand) => !IsFullyGrown(strand);
}
