namespace Lumadine.Game;

/// <summary>The lasting service that downloads the week's top characters once a day.</summary>
public interface ITopWeekDownload
{
    event Action? OnDownloadTopWeekSuccessful;

    event Action? OnDownloadTopWeekFailed;

    bool IsDownloadingTopWeek { get; }
}
