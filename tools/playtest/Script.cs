/*
 * Runs a script from top to bottom on one player. The public Play drops blank lines and remarks,
 * and the private one parses a step and plays it at once. A misspelt step therefore throws only
 * when its turn comes, after the earlier ones have been played.
 */
namespace Lumadine.Playtest;

/// <summary>Plays a text of steps, one a line. A line that starts with # is a remark.</summary>
public static class Script
{
    /// <summary>Answers how many steps it played.</summary>
    public static int Play(Player player, IEnumerable<string> lines)
    {
        var steps = lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])).ToList();
        steps.ForEach(step => Play(player, step));
        return steps.Count;
    }

    private static void Play(Player player, string step)
    {
        string[] words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spaces inside the text, which words has lost, for names and typing.
        string rest = step[words[0].Length..].Trim();
        // Only the numbers directly after the verb count: "tap 100 200" gives two and taps a
        // point, while "tap Door" gives none and taps by name.
        float[] numbers = [.. words.Skip(1).TakeWhile(word => float.TryParse(word, out _)).Select(float.Parse)];
        Action play = (words[0], numbers) switch
        {
            ("tap", [var x, var y]) => () => player.Tap(x, y),
            ("tap", _) => () => player.Tap(rest),
            ("drag", [var x, var y, var toX, var toY, var seconds]) => () => player.Drag(new(x, y), new(toX, toY), seconds),
            ("type", _) => () => player.Type(rest),
            ("wait", [var seconds]) => () => player.Wait(seconds),
            ("until", _) => () => player.Until(rest),
            ("shot", _) => () => player.Shot(rest),
            ("list", _) => () => Console.WriteLine($"{player.Scene}: {string.Join(", ", player.Pressable())}"),
            ("offline" or "online", _) => () => player.IsOffline = step == "offline",
            ("restart", _) => () => player.Restart(),
            _ => throw new PlaytestException($"\"{step}\" is no step."),
        };
        // The switch only picks the action, so a step that fits no shape, such as "wait" without a
        // number, throws before touching the player.
        play();
    }
}
