namespace Lumadine.Backend;

/// <summary>The branches of the database and the attributes of their records.</summary>
public static class Schema
{
    public const string Images = "Image";
    public const string UserId = "ui";
    public const string UserName = "un";

    /// <summary>Stored negated, so that ascending order puts the most liked picture first.</summary>
    public const string LikeCount = "lc";
    public const string Timestamp = "ts";
    public const string UserIdTimestamp = "uits";
    public const string DayLikes = "dlc_";
    public const string WeekLikes = "wlc_";
    public const string MonthLikes = "mlc_";

    public const string Users = "User";
    public const string ImageCount = "ic";
    public const string LegacyImageCount = "ImageCount";
}
