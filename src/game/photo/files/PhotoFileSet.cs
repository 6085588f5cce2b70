using System.Globalization;

namespace Lumadine.Game;

/// <summary>
/// One saved photo: the full picture in "Normal", its thumbnail in "Small" and the character record in the data
/// folder, all under one base name of clock ticks and the photo counter. Ticks come first and keep 18 digits, so the
/// names sort in time order.
/// </summary>
public sealed record PhotoFileSet
{
    public const string PictureFolderName = "Normal";
    public const string ThumbnailFolderName = "Small";
    public const string Extension = ".png";

    private PhotoFileSet(string baseName) => BaseName = baseName;

    /// <summary>Ticks and counter, as "{0}_{1}": the name of the photo's character record.</summary>
    public string BaseName { get; }

    /// <summary>The base name with ".png": how the strip, the frame choices and the shared list name the photo.</summary>
    public string FileName => BaseName + Extension;

    public static string PictureFolder => Path.Combine(App.DataFolder, PictureFolderName);

    public static string ThumbnailFolder => Path.Combine(App.DataFolder, ThumbnailFolderName);

    public string PicturePath => Path.Combine(PictureFolder, FileName);

    public string ThumbnailPath => Path.Combine(ThumbnailFolder, FileName);

    public string CharacterPath => SaveAndLoadData.PathOf(BaseName);

    /// <summary>The clock ticks that the name begins with; 0 for a run of digits too long to be any.</summary>
    public long Ticks => long.TryParse(BaseName.AsSpan(0, BaseName.IndexOf('_')), CultureInfo.InvariantCulture, out long ticks)
        ? ticks
        : 0;

    /// <summary>The set for a new photo taken now, with the counter already raised.</summary>
    public static PhotoFileSet New(DateTime localNow, int counter) => New(localNow.Ticks, counter);

    public static PhotoFileSet New(long ticks, int counter) =>
        new(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", ticks, counter));

    /// <summary>The set that a file name stands for; null unless it is "{ticks}_{counter}.png" and nothing else.</summary>
    public static PhotoFileSet? FromFileName(string? fileName) =>
        fileName is not null && fileName.EndsWith(Extension, StringComparison.Ordinal)
            ? FromBaseName(fileName[..^Extension.Length])
            : null;

    /// <summary>The set of a base name; null unless it is two runs of digits joined by "_".</summary>
    public static PhotoFileSet? FromBaseName(string? baseName) =>
        baseName?.Split('_') is [{ Length: > 0 } ticks, { Length: > 0 } counter]
        && ticks.All(char.IsAsciiDigit)
        && counter.All(char.IsAsciiDigit)
            ? new(baseName)
            : null;

    /// <summary>Every photo with a thumbnail, newest first. Files of other names are passed over.</summary>
    public static List<PhotoFileSet> List()
    {
        try
        {
            return Directory.Exists(ThumbnailFolder)
                ?
                [
                    .. Directory.EnumerateFiles(ThumbnailFolder, "*" + Extension)
                        .Select(path => FromFileName(Path.GetFileName(path)))
                        .OfType<PhotoFileSet>()
                        .OrderByDescending(set => set.FileName, StringComparer.Ordinal),
                ]
                : [];
        }
        catch (Exception failure) when (FileWriter.IsRefusal(failure))
        {
            return [];
        }
    }
}
