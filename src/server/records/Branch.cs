/*
 * Defines the tables that RecordStore creates and the attributes that a write may have. Names and
 * fields go into the SQL text itself, so a name from a request must first pass through Named or
 * FieldNamed, which find a definition or refuse.
 */
namespace Lumadine.Server;

/// <summary>A branch of the database: one table of records with known attributes.</summary>
internal sealed record Branch(string Name, IReadOnlyList<Field> Fields)
{
    private const string Id = "[0-9a-f]{32}";
    private const string PeriodKey = "[0-9]{11,20}";

    /// <summary>
    /// Like counts are stored negated: 3 likes are -3, so ascending order puts the most liked
    /// picture first.
    /// </summary>
    public static Branch Images { get; } = new(Schema.Images,
    [
        Field.Text(Schema.UserId, Id),
        Field.PlayerName(Schema.UserName),
        Field.Number(Schema.LikeCount, -int.MaxValue, 0, indexed: true),
        Field.Number(Schema.Timestamp, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds(), indexed: true),
        Field.Text(Schema.UserIdTimestamp, Id + "_-?[0-9]{1,12}", indexed: true),
        .. LikePeriod.All.Select(period => Field.Text(period.Attribute, PeriodKey, indexed: true)),
    ]);

    /// <summary>A device whose own count has gone wrong writes -1 after a delete.</summary>
    public static Branch Users { get; } = new(Schema.Users,
    [
        Field.Number(Schema.ImageCount, -1, int.MaxValue),
        Field.Number(Schema.LegacyImageCount, -1, int.MaxValue),
    ]);

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below both branches or it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<Branch> All { get; } = [Images, Users];

    public static Branch Named(string name) => All.FirstOrDefault(branch => branch.Name == name)
        ?? throw RefusedException.NotFound("There is no such branch.");

    public Field FieldNamed(string name) => Fields.FirstOrDefault(field => field.Name == name)
        ?? throw RefusedException.Invalid($"\"{Name}\" has no attribute \"{name}\".");
}
