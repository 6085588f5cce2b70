/*
 * Once per stored day number, fetches the characters and thumbnails of the two most-liked pictures
 * and keeps them in the data folder. DownloadTopWeekRank checks the day, waits for a network and
 * runs DownloadPlaces, which queries the board and passes each picture to DownloadPlace. A pair of
 * files is replaced only after both have been downloaded and checked.
 */
using System.Text;

namespace Lumadine.Game;

// The daily download of the week's two most-liked characters.
public sealed partial class SocialManager
{
    /// <summary>
    /// In bytes: 1 &lt;&lt; 20 is 1,048,576. A file of exactly that size still passes, and a larger
    /// one is refused before its text is decoded.
    /// </summary>
    private const int LargestCharacterFile = 1 << 20;

    /// <summary>In the order of the query, which puts the fewer likes first.</summary>
    private static readonly TopWeekEnum[] places = [TopWeekEnum.Top_2, TopWeekEnum.Top_1];

    public event Action? OnDownloadTopWeekSuccessful;

    public event Action? OnDownloadTopWeekFailed;

    public bool IsDownloadingTopWeek { get; private set; }

    public IEnumerator<Wait> DownloadTopWeekRank()
    {
        if (App.Settings.GetInt(TopWeekCharacterSetting.TOP_WEEK_SAVE_DATE) == App.Clock.GetUtcNow().DayOfYear)
        {
            yield break;
        }

        // The flag below stays false during this wait, so it covers only the download itself.
        yield return Wait.Until(CheckInternet);
        IsDownloadingTopWeek = true;
        var download = DownloadPlaces();
        download.Forget();
        yield return Wait.For(download);
        IsDownloadingTopWeek = false;
    }

    private static bool IsCharacter(byte[] file) => file.Length <= LargestCharacterFile
        && FieldJson.Read<CharacterDataJson>(Encoding.UTF8.GetString(file)) is { } record
        && record.IsSound();

    private static async Task<bool> DownloadPlace(string id, TopWeekEnum place)
    {
        string path = Path.Combine(App.DataFolder, TopWeekCharacterSetting.DATA_FILE_NAME[place]);
        return await CacheManager.Download(StoragePaths.Character(id)) is { } character
            && await CacheManager.Download(StoragePaths.Thumbnail(id)) is { } picture
            && IsCharacter(character)
            && CacheManager.Decode(picture) is not null
            && await App.Files.Run(() => ReplacePair(path, character, picture));
    }

    /// <summary>Both files are on the disk before either takes its place, so a full disk keeps the old pair.</summary>
    private static void ReplacePair(string path, byte[] character, byte[] picture)
    {
        App.Files.WriteNow($"{path}.jpg.new", picture);
        App.Files.WriteNow($"{path}.txt", character);
        File.Move($"{path}.jpg.new", $"{path}.jpg", overwrite: true);
    }

    private async Task DownloadPlaces()
    {
        // Taken before the first await, so a round that starts on day 59 and ends on day 60 stores
        // 59, and a call on day 60 downloads again.
        var now = App.Clock.GetUtcNow();
        if (await Database.QueryBoardAsync(LikePeriod.Week, places.Length).OrNull() is not { } top)
        {
            OnDownloadTopWeekFailed?.Invoke();
            return;
        }

        bool isWhole = true;
        foreach (var (record, place) in top.Children.Zip(places))
        {
            // A record that yields no picture counts as done. Since &= evaluates its right side
            // even when isWhole is already false, a failed place does not stop the next from being
            // tried.
            isWhole &= ImageDetail.From(record) is not { } picture || await DownloadPlace(picture.ii, place);
        }

        OnDownloadTopWeekSuccessful?.Invoke();
        // Success is announced even if a place failed, but the day is then not stored, so a later
        // call tries again.
        if (isWhole)
        {
            App.Settings.SetInt(TopWeekCharacterSetting.TOP_WEEK_SAVE_DATE, now.DayOfYear);
        }
    }
}
