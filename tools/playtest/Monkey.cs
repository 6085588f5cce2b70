/*
 * Repeats one round until enough frames have passed: wait for something to press, note the scene,
 * do one random thing, pause. The player's Stepped event does the counting, and the limit is
 * checked only between rounds, so a run may end a little above it. All choices come from the one
 * seeded dice, so adding or moving a roll changes what a known seed plays.
 */
namespace Lumadine.Playtest;

/// <summary>Taps and drags at random, as a small child would, while the network comes and goes.</summary>
internal sealed class Monkey(Player player, int seed)
{
    /// <summary>Longer than any watchdog of the game.</summary>
    private const float SecondsUntilStuck = 45;

    private readonly Random dice = new(seed);
    private readonly SortedSet<string> scenes = [];
    private long frames;

    /// <summary>Answers what it did.</summary>
    public string Run(long mostFrames)
    {
        Console.WriteLine($"Seed {seed}");
        player.Stepped += _ => frames++;
        while (frames < mostFrames)
        {
            List<string> names = [];
            // The condition fills names as it tests, so the pick below draws from a list that is
            // not empty.
            player.Until(() => (names = player.Pressable()).Count > 0, SecondsUntilStuck, "anything to press");
            scenes.Add(player.Scene);
            Act(names[dice.Next(names.Count)]);
            // Multiplying two rolls favours short pauses: 0.5 and 0.5 give a quarter of a second,
            // and none reaches a whole one.
            player.Wait(dice.NextSingle() * dice.NextSingle());
        }

        return $"{frames} frames played in {scenes.Count} scenes: {string.Join(", ", scenes)}";
    }

    private void Act(string name)
    {
        // A roll below 50 whose name gives no point to aim at falls through to the tap anywhere.
        // Otherwise the shares are 50 named taps, 10 taps anywhere, 3 typings, 3 network changes
        // and 34 drags.
        switch (dice.Next(100))
        {
            case < 50 when Player.AimAt(name) is { } point:
                player.Tap(point);
                break;
            case < 60:
                player.Tap(Anywhere());
                break;
            case < 63:
                player.Type("Mia");
                break;
            case < 66:
                player.IsOffline = dice.Next(3) == 0;
                break;
            default:
                player.Drag(Anywhere(), Anywhere(), dice.NextSingle());
                break;
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
