/*
 * Takes --data and --days out of the arguments wherever they stand, then matches what is left
 * against the verbs. Play, sheets and monkey share WithPlayer, which prints their answer and exits
 * with 0; the other verbs supply their own exit code. Arguments that match no verb, and playtest
 * or file failures, end in Fail with 1.
 */
using Lumadine.Playtest;

const string Usage = """
    Usage: playtest VERB [--data DIR] [--days N]
      play FILE   Runs a script: tap NAME, tap X Y, drag X Y X Y SECONDS, type TEXT, wait SECONDS,
                  until SCENE, shot FILE, list, offline, online, restart.
      tour DIR    Plays through every screen, and saves a picture of each.
      sheets DIR  Saves contact sheets of the characters, their poses and every item.
      monkey --seed N --frames N
                  Taps and drags at random, and fails on an exception or a screen with nothing to press.
      load        Measures the server on loopback, each figure beside its budget.
      bench [--quick] [--only SECTION] [DIR]
                  Plays the scenes and measures their speed and memory against their budgets, into DIR/bench.md
                  (artifacts/bench), and exits with 1 when a budget is missed. --quick plays a short round, whose
                  misses are reported and do not fail. --only plays one section: start-up, rooms, hair, make-up,
                  gallery or online feed.
      --data DIR  Plays on that data folder, kept afterwards, in place of a fresh one.
      --days N    Starts the game's clock N days later, so that what it saves is newer than before.
    """;

var options = new PlayerOptions();
// IndexOf gives -1 for a missing option, which the pattern rejects. An option without a value
// stays among the arguments.
if (Array.IndexOf(args, "--data") is >= 0 and var at && at + 1 < args.Length)
{
    options = options with { DataFolder = args[at + 1] };
    // The option and its value must go, because the verbs below match on an exact count: "tour out
    // --data d" becomes "tour out".
    args = [.. args[..at], .. args[(at + 2)..]];
}

if (Array.IndexOf(args, "--days") is >= 0 and var after && after + 1 < args.Length && int.TryParse(args[after + 1], out int days))
{
    // A later day on the same folder: what it saves is newer than what the earlier days saved.
    options.Clock.Advance(TimeSpan.FromDays(days));
    args = [.. args[..after], .. args[(after + 2)..]];
}

try
{
    // Monkey takes its two options in this order only, and numbers that do not parse lead to the
    // usage text. Load and bench get their remaining arguments unparsed.
    return args switch
    {
        ["play", var file] => WithPlayer(player => $"{Script.Play(player, File.ReadLines(file))} steps played"),
        ["tour", var folder] => Tour.Play(options, folder),
        ["load", .. var rest] => await LoadVerb.RunAsync(rest),
        ["bench", .. var rest] => Bench.Run(rest),
        ["sheets", var folder] => WithPlayer(player => $"{new Sheets(player, folder).Run()} sheets saved"),
        ["monkey", "--seed", var a, "--frames", var b] when int.TryParse(a, out int seed) && long.TryParse(b, out long frames) =>
            WithPlayer(player => new Monkey(player, seed).Run(frames)),
        _ => Fail(Usage),
    };
}
catch (Exception failure) when (failure is PlaytestException or IOException)
{
    // Without an inner exception the first line is empty, and Trim removes it.
    return Fail($"{failure.InnerException}\n{failure.Message}".Trim());
}

// The player is disposed even when play throws, before the failure reaches the catch above.
int WithPlayer(Func<Player, string> play)
{
    using var player = new Player(options);
    Console.WriteLine(play(player));
    return 0;
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
