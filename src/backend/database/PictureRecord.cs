using System.Text.Json.Nodes;

namespace Lumadine.Backend;

/// <summary>A complete record of a shared picture. The like count is negated, as it is stored.</summary>
public sealed record PictureRecord(string Id, string UserId, string UserName, int LikeCount, long Timestamp)
{
    /// <summary>The picture in a record, or null when the record is absent, incomplete or unreadable.</summary>
    public static PictureRecord? From(DataSnapshot record) =>
        record.Child(Schema.UserId) is { Exists: true } user
        && record.Child(Schema.UserName) is { Exists: true } name
        && record.Child(Schema.LikeCount).Number is > int.MinValue and <= int.MaxValue and long likeCount
        && record.Child(Schema.Timestamp).Number is long timestamp
            ? new(record.Key, user.Text, name.Text, (int)likeCount, timestamp)
            : null;

    /// <summary>The record that an upload writes. The countdown is the seconds left until 2050.</summary>
    public static JsonObject ForUpload(string userId, string userName, long countdown) => new()
    {
        [Schema.UserId] = userId,
        [Schema.UserName] = userName,
        [Schema.LikeCount] = 0,
        [Schema.Timestamp] = ServerValue.Timestamp,
        [Schema.UserIdTimestamp] = $"{userId}_{countdown}",
    };
}
