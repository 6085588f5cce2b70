/*
 * Plays the whole game in rounds with one player, while a RoomWatch listens to that player's steps
 * and files each frame's time under the current scene, either as part of an opening or as ordinary
 * play. PlayRound walks the floors, mini-games and galleries, and in the first round also loads
 * the scenes that play did not reach. Rooms reads the memory after each round. ReportRooms then
 * turns the watch's samples and the memory readings into checks against the budgets.
 */
using System.Diagnostics;

namespace Lumadine.Playtest;

// Every room of the game, round after round with a new character: how fast each opens, each frame's own work in it,
// and whether memory stays level.
internal sealed partial class Bench
{
    /// <summary>
    /// In milliseconds, held against the slowest opening of a scene, so one slow opening is enough
    /// to miss it.
    /// </summary>
    private const double OpeningBudget = 250;
    private const double FrameBudget = 4;
    private const int FullRounds = 30;
    /// <summary>
    /// Both the length of the cycle of characters and the round whose memory becomes the level for
    /// later ones.
    /// </summary>
    private const int Characters = 10;

    /// <summary>The rooms that the elevator serves, bottom up; those of the registry that exist are visited.</summary>
    private static readonly string[] floors = ["CleanScene", "CutScene", "MakeUpScene", "DecorateScene", "PhotoScene"];

    private void Rooms()
    {
        using var player = NewPlayer(() => App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1));
        // Made before ReachHome, so that the scenes loaded on the way to the home screen are
        // counted as openings too.
        var watch = new RoomWatch(player);
        player.ReachHome();
        var names = Stage.SceneNames.ToHashSet();
        int rounds = quick ? 2 : FullRounds;
        // One entry for each finished round, so round n is at index n - 1.
        List<long> resident = [];
        try
        {
            for (int round = 1; round <= rounds; round++)
            {
                PlayRound(player, watch, names, round);
                var (managed, now) = MemoryNow();
                resident.Add(now);
                Console.WriteLine($"round {round} of {rounds}: {Megabytes(now)} resident, {Megabytes(managed)} heap");
            }
        }
        finally
        {
            // Runs even when a round throws, so the figures gathered until then still reach the
            // table; the exception then carries on to Section.
            ReportRooms(watch, names, resident);
        }
    }

    /// <summary>Every floor with the round's character, every mini-game, and the online and local galleries.</summary>
    private static void PlayRound(Player player, RoomWatch watch, HashSet<string> names, int round)
    {
        // Cycles from 1 to 10: round 10 gives (9 % 10) + 1 = 10, and round 11 starts again at 1.
        int character = (round - 1) % Characters + 1;
        foreach (string floor in floors.Where(names.Contains))
        {
            VisitFloor(player, character, floor);
        }
        foreach (var game in MiniGame.All.Where(game => names.Contains(game.Scene)))
        {
            player.OpenMiniGame(game.Scene);
            player.Wait(1);
            // Tapped only if it can be pressed, as the intro need not be showing.
            if (player.CanPress("CloseIntro"))
            {
                player.Tap("CloseIntro");
            }
            Busy(player);
            player.Tap("Back");
            player.Until("HomeScene");
        }
        if (player.CanPress("CloseMiniGames"))
        {
            player.Tap("CloseMiniGames");
        }
        player.GoOnline();
        Busy(player);
        player.Tap("Home");
        player.Until("HomeScene");
        if (names.Contains(nameof(SceneList.GalleryScene)))
        {
            player.Tap("Gallery");
            player.Until(nameof(SceneList.GalleryScene));
            Busy(player);
            player.Tap("Home");
            player.Until("HomeScene");
        }
        if (round == 1)
        {
            // Comes last in the round, when Opened holds each scene that play has reached. ToList
            // fixes the remainder before OpenDirectly makes Opened grow.
            foreach (string unreached in names.Except(watch.Opened).ToList())
            {
                // Marked before the load, so that the report labels the scene even if opening it
                // throws.
                watch.Direct.Add(unreached);
                OpenDirectly(player, unreached);
            }
        }
    }

    /// <param name="resident">The resident memory after each round.</param>
    private void ReportRooms(RoomWatch watch, HashSet<string> names, List<long> resident)
    {
        foreach (string name in names.Order())
        {
            // A scene that never opened gets empty samples and NaN as its first time; the check's
            // Count > 0 then makes it a miss rather than a pass.
            var opening = watch.Openings.GetValueOrDefault(name) ?? new Samples();
            report.Check(
                $"{name}: opening{(watch.Direct.Contains(name) ? ", loaded with no button leading there" : "")}",
                $"at most {OpeningBudget} ms",
                $"first {watch.First.GetValueOrDefault(name, double.NaN):F0} ms; median {opening.Median:F0}, "
                + $"most {opening.Max:F0} ms of {opening.Count}",
                opening.Count > 0 && opening.Max <= OpeningBudget);
            report.CheckFrames($"{name}: frame's own work", watch.Frames.GetValueOrDefault(name) ?? new(), FrameBudget);
        }
        int rounds = resident.Count;
        long most = resident.DefaultIfEmpty().Max(), last = resident.LastOrDefault();

        // Each of the first rounds meets a character for the first time, whose pictures and code then stay loaded.
        int settled = Math.Min(Characters, rounds);
        // In a full run this is resident[9], the reading after round 10. A quick run has 2 rounds,
        // so it is resident[1], the last reading itself. With no finished round the index would be
        // -1, hence the guard.
        long level = rounds == 0 ? 0 : resident[settled - 1];
        report.Check(
            $"resident memory over {rounds} rounds", $"at most {Megabytes(MostResident)}", $"most {Megabytes(most)}",
            rounds > 0 && most <= MostResident);
        // Only growth counts: memory that ends below the level passes, however far it fell.
        report.Check(
            $"resident memory after {rounds} rounds",
            $"within {MemoryDrift:P0} of round {settled}",
            $"{Megabytes(resident.FirstOrDefault())} after round 1, {Megabytes(level)} after round {settled}, "
            + $"{Megabytes(last)} at the end",
            rounds > 0 && last <= level * (1 + MemoryDrift));
        report.Note(
            "A room's opening is the real time from the frame that loads it to the end of the frame after, waiting "
            + "for the files and the background work that it started in between; the time spent waiting only for the "
            + "server's answers is left out, as the game shows the room without them. Animations of the cover and the "
            + "elevator take game time, not work, and are left out. \"first\" is the first opening in the process. "
            + "Each round visits every floor with a new character, every mini-game and both galleries. Memory is "
            + $"held to its level once all {Characters} characters have been met, after round {Characters}.");
    }

    /// <summary>Rides from the home screen to a floor with a new character, plays a little and goes home.</summary>
    private static void VisitFloor(Player player, int character, string floor)
    {
        player.Choose(character);
        // A floor with no door in the elevator, or whose block sprite is showing, cannot be
        // entered with this character; the visit ends at home and gives no sample for that floor.
        if (Stage.FindAll<FloorController>().FirstOrDefault(room => room.Object.Name == floor) is not { } door
            || door.blockSprite.IsActive)
        {
            player.Tap("Home");
            player.Until("HomeScene");
            return;
        }
        player.RideTo(floor);
        Busy(player);
        if (floor == "CutScene" && player.CanPress("Next"))
        {
            // On to the wigs, or for Santa, who has none, the clothes.
            player.Tap("Next");
            // Waits for any other scene, not a named one, because the next room depends on the
            // character.
            player.Until(() => player.Scene != floor && !Stage.IsLoading, what: "the next room");
            Busy(player);
        }
        player.Tap("Home");
        player.Until("HomeScene");
    }

    /// <summary>A scene with no way in for a player, such as a workbench, is loaded as the game loads any.</summary>
    private static void OpenDirectly(Player player, string name)
    {
        App.Call(() => Stage.Load(name));
        player.Until(name);
        Busy(player);
        App.Call(() => Stage.Load(nameof(SceneList.HomeScene)));
        // Returns to the home screen, where the next direct load or the next round begins.
        player.ReachHome();
    }

    /// <summary>A second at rest, and a finger drawn across the middle of the screen.</summary>
    private static void Busy(Player player)
    {
        // These two seconds or so of play, at rest and dragging, supply a room's samples of
        // ordinary frames.
        player.Wait(1);
        player.Drag(new Vector2(160, 640), new Vector2(560, 700), seconds: 0.5f);
        player.Wait(0.5f);
    }

    /// <summary>Tells apart the frames that open a room from those played in it.</summary>
    private sealed class RoomWatch
    {
        private readonly Player player;
        private long openingSince;
        /// <summary>
        /// The player's running total of server waits when the opening began; the difference at the
        /// end is the part to leave out.
        /// </summary>
        private TimeSpan serverWaitsBefore;
        private int openingFrames;

        public RoomWatch(Player player)
        {
            this.player = player;
            player.Stepping += OnStepping;
            player.Stepped += OnStepped;
        }

        public Dictionary<string, Samples> Openings { get; } = [];

        public Dictionary<string, double> First { get; } = [];

        public Dictionary<string, Samples> Frames { get; } = [];

        public HashSet<string> Opened { get; } = [];

        /// <summary>
        /// Filled by PlayRound and read only for the report's label; it does not change how a scene
        /// is timed.
        /// </summary>
        public HashSet<string> Direct { get; } = [];

        private void OnStepping()
        {
            // The test for 0 keeps a load that is still under way in the second step from
            // restarting the clock.
            if (openingFrames == 0 && Stage.IsLoading)
            {
                (openingSince, serverWaitsBefore, openingFrames) = (Stopwatch.GetTimestamp(), player.ServerWaits, 2);
            }
        }

        private void OnStepped(TimeSpan work)
        {
            string scene = player.Scene;
            // The first step of an opening takes the count from 2 to 1 and records nothing; the
            // second takes it to 0 and files the opening under the scene then current. Only steps
            // that begin at 0 and start no load go to Frames.
            if (openingFrames > 0 && --openingFrames == 0)
            {
                // With 300 ms elapsed and the server waits risen from 120 to 200 ms, the opening
                // is 300 - 80 = 220 ms.
                double opening = Milliseconds(openingSince) - (player.ServerWaits - serverWaitsBefore).TotalMilliseconds;
                // Add answers true only the first time a scene is seen, so First keeps the opening
                // that found the process cold for that scene.
                if (Opened.Add(scene))
                {
                    First[scene] = opening;
                }
                Add(Openings, scene, opening);
            }
            else if (openingFrames == 0)
            {
                Add(Frames, scene, work.TotalMilliseconds);
            }
        }

        private static void Add(Dictionary<string, Samples> samples, string scene, double figure)
        {
            if (!samples.TryGetValue(scene, out var list))
            {
                samples[scene] = list = new Samples();
            }
            list.Add(figure);
        }
    }
}
