using System.Globalization;

namespace Lumadine.Backend;

/// <summary>A rank period. A picture's key is the year and period of its upload, then its likes.</summary>
public sealed class LikePeriod
{
    public const string MinLikes = "00001";
    public const string MaxLikes = "99999";

    private readonly Func<DateTime, string> number;

    private LikePeriod(string attribute, Func<DateTime, string> number)
    {
        Attribute = attribute;
        this.number = number;
    }

    public static LikePeriod Day { get; } = new(Schema.DayLikes, date => $"{date.DayOfYear:000}");

    public static LikePeriod Week { get; } = new(Schema.WeekLikes, date => $"{ISOWeek.GetWeekOfYear(date):00}");

    public static LikePeriod Month { get; } = new(Schema.MonthLikes, date => $"{date.Month:00}");

    public static IReadOnlyList<LikePeriod> All { get; } = [Day, Week, Month];

    public string Attribute { get; }

    /// <summary>The padded day of the year, week or month in which a date falls.</summary>
    public string Number(DateTime date) => number(date);

    /// <summary>The key of a picture with the stored (negated) like count and upload time.</summary>
    public string Key(long likeCount, long timestamp) =>
        $"{Prefix(DateTimeOffset.FromUnixTimeMilliseconds(timestamp))}{-likeCount:00000}";

    public string StartAt(DateTimeOffset now) => Prefix(now) + MinLikes;

    public string EndAt(DateTimeOffset now) => Prefix(now) + MaxLikes;

    /// <summary>
    /// The days of the period in which a moment falls, from its first to the day after its last. A week that spans
    /// New Year has its days filed under two years, each with the week's number.
    /// </summary>
    public (DateTime First, DateTime End) Days(DateTimeOffset now)
    {
        var date = now.UtcDateTime.Date;
        if (this == Week)
        {
            var monday = date.AddDays(-(((int)date.DayOfWeek + 6) % 7));
            return (monday, monday.AddDays(7));
        }
        return this == Month
            ? (date.AddDays(1 - date.Day), date.AddDays(1 - date.Day).AddMonths(1))
            : (date, date.AddDays(1));
    }

    /// <summary>The bounds of each calendar year's part of the period, the earlier year first.</summary>
    public IReadOnlyList<(string StartAt, string EndAt)> Parts(DateTimeOffset now)
    {
        var (first, end) = Days(now);
        string number = Number(now.UtcDateTime);
        return [.. new[] { first.Year, end.AddDays(-1).Year }.Distinct()
            .Select(year => ($"{year}{number}{MinLikes}", $"{year}{number}{MaxLikes}"))];
    }

    /// <summary>
    /// Whether days of other periods share this one's keys, as the days at one end of a year do with those of the other
    /// end that have the same week number.
    /// </summary>
    public bool IsShared(DateTimeOffset now)
    {
        var (first, end) = Days(now);
        string number = Number(now.UtcDateTime);
        return this == Week && Enumerable.Range(first.Year, end.AddDays(-1).Year - first.Year + 1)
            .SelectMany(year => Enumerable.Range(0, 7).SelectMany(day =>
                new[] { new DateTime(year, 1, 1).AddDays(day), new DateTime(year, 12, 31).AddDays(-day) }))
            .Any(day => (day < first || day >= end) && Number(day) == number);
    }

    private string Prefix(DateTimeOffset time) => $"{time.UtcDateTime.Year}{Number(time.UtcDateTime)}";
}
