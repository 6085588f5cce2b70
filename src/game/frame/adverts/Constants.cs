namespace Lumadine.Game;

/// <summary>The results of the advert service.</summary>
public static class Constants
{
    /// <summary>How the showing of an advert ended.</summary>
    public enum AdsStatus
    {
        NotAvailable = 0,
        NotInternet = 1,
        Cancel = 2,
        Completed = 3,
    }
}
