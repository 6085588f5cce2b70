/*
 * Runs once from Start as a routine: it fetches the version text, compares it with the stored
 * number, and installs the archive if the server's number is higher. The files go under
 * PromotionFolder.Root, where the wall looks for its catalogue. The number stored under VersionKey
 * also tells CrossPromotionWeightManager when to seed its weights again.
 */
namespace Lumadine.Game;

/// <summary>
/// Once a launch, asks the server for the version of its promotion catalogue and, when that is newer than the one
/// unpacked last, downloads and unpacks it for the next time the wall opens.
/// </summary>
public sealed class DownloadZipResource : Component
{
    public const string VersionKey = "crossPromotionVersion";
    public const string ArchiveFile = "moreGames.zip";

    public string linkResource { get; init; } = PromotionDownload.ArchiveLink;

    public string linkVersion { get; init; } = PromotionDownload.VersionLink;

    public static DownloadZipResource instance => Singleton<DownloadZipResource>.Instance;

    public int currentVersion { get; private set; }

    /// <summary>The last check or download has ended, whichever way.</summary>
    public bool IsDone { get; private set; }

    public void DownloadZipFile() => StartRoutine(Download());

    protected override void OnCreate() => Singleton<DownloadZipResource>.KeepFirstAcrossScenes(this);

    protected override void Start()
    {
        // With nothing stored the version counts as 1, so the server has to offer at least 2
        // before anything is downloaded.
        currentVersion = App.Settings.GetInt(VersionKey, 1);
        if (linkResource.Length == 0 || linkVersion.Length == 0)
        {
            Log.Info("Please include the resource and version link address");
            IsDone = true;
            return;
        }
        DownloadZipFile();
    }

    private IEnumerator<Wait> Download()
    {
        IsDone = false;
        try
        {
            if (!Utils.CheckIfInternet())
            {
                yield break;
            }
            var promotion = Services.Backend.Promotion;
            var versionText = promotion.GetVersionTextAsync(linkVersion);
            yield return Wait.For(versionText);
            // Success is tested first, because Result would throw for a failed task. A text that
            // is not a whole number ends the check too, and then the log has no reason to give.
            if (!versionText.IsCompletedSuccessfully || !int.TryParse(versionText.Result.Trim(), out int remote))
            {
                Log.Info($"No promotion version: {versionText.Exception?.InnerException?.Message}");
                yield break;
            }
            if (remote <= currentVersion)
            {
                Log.Info($"No updated version for cross promotion. Locale version: {currentVersion} Remote version: {remote}");
                yield break;
            }

            var install = promotion.InstallAsync(
                linkResource, Path.Join(App.DataFolder, ArchiveFile), PromotionFolder.Root, PromotionFolder.IsUsable);
            yield return Wait.For(install);
            if (!install.IsCompletedSuccessfully)
            {
                Log.Warning($"The promotion download failed: {install.Exception?.InnerException?.Message}");
                yield break;
            }
            // The version is stored only after the install has succeeded, so a failed download is
            // tried again at the next launch.
            App.Settings.SetInt(VersionKey, remote);
            currentVersion = remote;
        }
        finally
        {
            // The finally block also runs on each yield break, so IsDone becomes true after an
            // early end as well.
            IsDone = true;
        }
    }
}
