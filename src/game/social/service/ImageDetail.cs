namespace Lumadine.Game;

/// <summary>One online picture, as the grids and the picture panel share it.</summary>
public sealed class ImageDetail()
{
    private const int IdLength = 32;

    public ImageDetail(
        string userId, string userName, int likeCount, long timestamp, bool isLike, string userIdTimestamp) : this() =>
        (ui, un, lc, ts, l, uit) = (userId, userName, likeCount, timestamp, isLike, userIdTimestamp);

    /// <summary>The picture's id.</summary>
    public string ii { get; set; } = "";

    /// <summary>The owner's id.</summary>
    public string ui { get; set; } = "";

    /// <summary>The owner's nickname.</summary>
    public string un { get; set; } = "";

    /// <summary>The like count, negated as it is stored.</summary>
    public int lc { get; set; }

    /// <summary>The upload time, in milliseconds since 1970.</summary>
    public long ts { get; set; }

    public string uit { get; set; } = "";

    /// <summary>This player likes the picture.</summary>
    public bool l { get; set; }

    /// <summary>The thumbnail's download address, once a view has asked for it.</summary>
    public string photoURL { get; set; } = "";

    public long Likes => Math.Abs((long)lc);

    public bool IsOwn => ui == SocialManager.instance.SocialUserID();

    /// <summary>Only such a text may become part of a path or a cache key.</summary>
    public static bool IsId(string? text) => text is { Length: IdLength } && text.All(char.IsAsciiHexDigitLower);

    /// <summary>
    /// Null for a record that is incomplete or unsound. Own pictures carry the current nickname; a stranger's name is
    /// drawn without what would break its line or turn its text round.
    /// </summary>
    public static ImageDetail? From(DataSnapshot snapshot)
    {
        if (PictureRecord.From(snapshot) is not { } record || !IsId(record.Id) || !IsId(record.UserId))
        {
            return null;
        }

        var social = SocialManager.instance;
        string name = record.UserId == social.SocialUserID()
            ? social.SocialUserName()
            : PlayerName.Printable(record.UserName);
        return new(record.UserId, name, record.LikeCount, record.Timestamp, social.IsLikedImage(record.Id), "")
        {
            ii = record.Id,
        };
    }

    /// <summary>The sound records that a query found, in its order.</summary>
    public static IEnumerable<ImageDetail> AllIn(DataSnapshot? result) =>
        (result?.Children ?? []).Select(From).OfType<ImageDetail>();
}
