namespace Lumadine.Game;

/// <summary>
/// Tells the player, once a run, that the computer no longer lets the game keep its files, as when the data folder has
/// become read-only or the disk is full. Play goes on; what the player makes from then on may not be kept.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string Title = "Not saved";
    public const string FullText = "The disk is full, so the game cannot save now. You can play on, but new things may not be kept.";
    public const string RefusedText = "This computer no longer lets the game save. You can play on, but new things may not be kept.";

    /// <summary>So that the refused work's own message, such as a photo's, comes first.</summary>
    private const float Delay = 0.5f;

    private Exception? refusal;
    private bool hasTold;

    protected override void OnCreate()
    {
        Singleton<SavingNotice>.KeepFirstAcrossScenes(this);
        App.Files.Refused += OnRefused;
    }

    protected override void Update()
    {
        if (hasTold || Volatile.Read(ref refusal) is not { } failure)
        {
            return;
        }
        hasTold = true;
        Log.Trouble($"The game's files can no longer be kept in {App.DataFolder}: {failure.Message} Play goes on.");
        StartRoutine(Tell(DataFolder.IsFull(failure) ? FullText : RefusedText));
    }

    protected override void OnDestroy() => App.Files.Refused -= OnRefused;

    private static IEnumerator<Wait> Tell(string words)
    {
        yield return Wait.Seconds(Delay);
        yield return Wait.Until(() => Singleton<GameManager>.OrNull is not { errorPopup.Object.IsActive: true });
        Singleton<GameManager>.OrNull?.ShowErrorPopup(Title, words);
    }

    /// <summary>
    /// Only a folder or disk that takes no more files: a single file held by another program is for the work's own
    /// caller to speak of, and so is any other folder, such as the pictures folder.
    /// </summary>
    private void OnRefused(string? path, Exception failure)
    {
        if (path is not null && IsInDataFolder(path) && (DataFolder.IsReadOnly(failure) || DataFolder.IsFull(failure)))
        {
            Interlocked.CompareExchange(ref refusal, failure, null);
        }
    }

    private static bool IsInDataFolder(string path) => Path.GetFullPath(path).StartsWith(
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar,
        StringComparison.Ordinal);
}
