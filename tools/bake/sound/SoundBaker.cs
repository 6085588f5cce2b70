/*
 * Turns each sound and music file into a job that renders it and encodes it as WAV. The folder
 * decides the output prefix and default level, while the extension decides whether the text is
 * read as a recipe or a score. Sources are read as the jobs are enumerated, but rendering waits
 * until a job's function runs.
 */
namespace Lumadine.Bake;

/// <summary>Bakes the recipes and scores of content/sounds to "Sound/", and of content/music to "Music/".</summary>
public sealed class SoundBaker : IBaker
{
    private const double EffectLevel = -17;
    private const double MusicLevel = -26;

    public IReadOnlyList<string> CodeFolders => ["sound"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        // One orchestra serves all jobs, and its fingerprint is part of each job's text, so a
        // changed instrument changes them all.
        var orchestra = new Orchestra(content.Files("instruments", "*"));
        return JobsIn("sounds", "Sound/", EffectLevel).Concat(JobsIn("music", "Music/", MusicLevel));

        IEnumerable<BakeJob> JobsIn(string folder, string prefix, double level) =>
            from file in content.Files(folder, "*")
            let text = File.ReadAllText(file)
            let path = prefix + content.ResourcePath(folder, file)
            select new BakeJob(
                file,
                text + orchestra.Fingerprint,
                () => [BakedFile.Resource(path, Wav.Encode(Render(file, text, orchestra, level)))]);
    }

    private static float[] Render(string file, string text, Orchestra orchestra, double level) =>
        Path.GetExtension(file) switch
        {
            ".sound" => new Recipe(text, orchestra).Render(level),
            ".score" => new Score(text, orchestra).Render(level),
            _ => throw new InvalidDataException("This is neither a .sound recipe nor a .score."),
        };
}
