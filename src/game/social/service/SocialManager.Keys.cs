namespace Lumadine.Game;

// The record attributes and the period keys and bounds that the boards query, as the gallery names them.
public sealed partial class SocialManager
{
    public const string IMAGE_ATRRIBUTE_USER_ID = Schema.UserId;
    public const string IMAGE_ATRRIBUTE_USER_NAME = Schema.UserName;
    public const string IMAGE_ATTRIBUTE_LIKE_COUNT = Schema.LikeCount;
    public const string IMAGE_ATTRIBUTE_TIMESTAMP = Schema.Timestamp;
    public const string IMAGE_ATRRIBUTE_USER_ID_TIMESTAMP = Schema.UserIdTimestamp;
    public const string IMAGE_ATTRIBUTE_DAY_LIKE_COUNT = Schema.DayLikes;
    public const string IMAGE_ATTRIBUTE_WEEK_LIKE_COUNT = Schema.WeekLikes;
    public const string IMAGE_ATTRIBUTE_MONTH_LIKE_COUNT = Schema.MonthLikes;
    public const string USER_ATTRIBUTE_IMAGE_COUNT = Schema.ImageCount;

    // Reserved: nothing is written under these names.
    public const string IMAGE_ATTRIBUTE_IMAGE_ID = "ii";
    public const string IMAGE_ATTRIBUTE_IS_LIKE = "l";
    public const string IMAGE_ATTRIBUTE_LIKE_BY = "lb_";
    public const string IMAGE_ATTRIBUTE_TIMESTAMP_LIKE_COUNT = "tslc";
    public const string USER_ATTRIBUTE_ID = "id";
    public const string USER_ATTRIBUTE_PROFILE_IMG_URL = "pi";

    /// <summary>Declared for the gallery's page size; nothing reads it.</summary>
    public const int LIMIT_NUMBER_OF_IMAGES_GALLERY = 200;

    public static string GetDayLikeCount(int lc, long timestamp) => LikePeriod.Day.Key(lc, timestamp);

    public static string GetWeekLikeCount(int lc, long timestamp) => LikePeriod.Week.Key(lc, timestamp);

    public static string GetMonthLikeCount(int lc, long timestamp) => LikePeriod.Month.Key(lc, timestamp);

    public static string GetDayStartAtQuery() => LikePeriod.Day.StartAt(ServerNow);

    public static string GetDayEndAtQuery() => LikePeriod.Day.EndAt(ServerNow);

    public static string GetWeekStartAtQuery() => LikePeriod.Week.StartAt(ServerNow);

    public static string GetWeekEndAtQuery() => LikePeriod.Week.EndAt(ServerNow);

    public static string GetMonthStartAtQuery() => LikePeriod.Month.StartAt(ServerNow);

    public static string GetMonthEndAtQuery() => LikePeriod.Month.EndAt(ServerNow);

    /// <summary>The boards go by the server's clock, which may not be the device's.</summary>
    private static DateTimeOffset ServerNow => Services.Backend.ServerClock.GetUtcNow();

    public static string GetYear(DateTime date) => $"{date.Year:00}";

    public static string GetDayOfYear(DateTime date) => LikePeriod.Day.Number(date);

    public static string GetWeekOfYear(DateTime date) => LikePeriod.Week.Number(date);

    public static string GetMonth(DateTime date) => LikePeriod.Month.Number(date);

    /// <summary>A like count as the five digits that end a period key.</summary>
    public static string ToLikeStr(int likes) => $"{likes:00000}";

    public static string GetMinLike() => LikePeriod.MinLikes;

    public static string GetMaxLike() => LikePeriod.MaxLikes;
}
