/*
 * Picks a command from the arguments, runs it and answers through the exit code: 0 when done, 1
 * when sources are broken, and 2 for bad usage.
 */
using Lumadine.Bake;

const string Usage = """
    Usage: bake build
           bake proof OUT.png [--on MANNEQUIN.svg] [--cell PIXELS] FILE_OR_FOLDER...
           bake icon OUT.ico

    build   turns content/ into the two packs in artifacts/content/, redoing only what changed
    proof   draws every variant of the given drawings on one sheet, to look at
    icon    draws the game's icon, pictures/Ui/Icon.svg, as a Windows program's icon
    """;

// A failure without any broken source in it passes the filter below and stays unhandled.
try
{
    switch (args)
    {
        case ["build"]:
            new Oven(ContentFolder.Find(), Bakers.All).Bake();
            return 0;
        case ["icon", var output]:
            WindowsIcon.Write(ContentFolder.Find(), output);
            return 0;
        // The discard demands something after the output, so proof OUT.png alone prints the usage.
        case ["proof", var output, _, ..]:
            ProofSheet.FromArguments(ContentFolder.Find(), args[2..]).Save(output);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception failure) when (BrokenSourceException.AllIn(failure) is [_, ..] broken)
{
    foreach (var source in broken)
    {
        // In this form MSBuild reports the line as a build error in that file.
        Console.Error.WriteLine($"{source.File} : error BAKE: {source.Message}");
    }
    return 1;
}
