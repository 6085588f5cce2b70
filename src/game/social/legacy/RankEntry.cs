namespace Lumadine.Game.SocialKivoro;

/// <summary>One place of the older board as it is kept in the settings between fetches.</summary>
public sealed record RankEntry(string ii, string ui, string un, int lc, long ts, string uit, bool l, string photoURL)
{
    public static RankEntry Of(ImageDetail picture) =>
        new(picture.ii, picture.ui, picture.un, picture.lc, picture.ts, picture.uit, picture.l, picture.photoURL);

    /// <summary>A fresh record that asks again whether it is liked; null for one whose ids could steer a path.</summary>
    public ImageDetail? ToDetail()
    {
        if (!ImageDetail.IsId(ii) || !ImageDetail.IsId(ui))
        {
            return null;
        }

        var social = SocialManager.instance;
        string name = ui == social.SocialUserID() ? social.SocialUserName() : PlayerName.Printable(un);
        return new ImageDetail(ui, name, lc, ts, social.IsLikedImage(ii), "") { ii = ii };
    }
}
