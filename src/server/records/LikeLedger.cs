namespace Lumadine.Server;

/// <summary>
/// Who likes which picture, so that each installation's like counts once. Likes given before the server kept this
/// have no liker: they stay in the count, and each installation may take back one of them for each picture, so that
/// a player who liked a picture then can still change their mind.
/// </summary>
internal static class LikeLedger
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS Likes (
            picture TEXT NOT NULL, liker TEXT NOT NULL, likes INTEGER NOT NULL, PRIMARY KEY (picture, liker)
        ) WITHOUT ROWID;
        """;

    /// <summary>Notes a like given or taken back, or refuses one that this installation may not give.</summary>
    public static void Note(SqlSession session, RecordId picture, string liker, bool liked, long likeCount)
    {
        bool? likes = session.Query(
            "SELECT likes FROM Likes WHERE picture = ?1 AND liker = ?2", row => (bool?)row.GetBoolean(0),
            picture.Key, liker).SingleOrDefault();
        if (liked && likes == true)
        {
            throw RefusedException.Conflict("That picture is liked from here already.");
        }
        if (!liked && (likes == false || likes is null && Unattributed(session, picture, likeCount) == 0))
        {
            throw RefusedException.Conflict("That picture is not liked from here.");
        }

        session.Execute(
            "INSERT INTO Likes VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET likes = excluded.likes",
            picture.Key, liker, liked);
    }

    /// <summary>A picture that is removed takes its likes with it, in case its id is used again.</summary>
    public static void Forget(SqlSession session, RecordId picture) =>
        session.Execute("DELETE FROM Likes WHERE picture = ?1", picture.Key);

    /// <summary>The likes in a picture's (negated) count that nobody is known to have given.</summary>
    private static long Unattributed(SqlSession session, RecordId picture, long likeCount) => -likeCount - session.Query(
        "SELECT count(*) FROM Likes WHERE picture = ?1 AND likes", row => row.GetInt64(0), picture.Key)[0];
}
