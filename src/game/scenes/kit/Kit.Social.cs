namespace Lumadine.Game;

// What the online gallery's pages and popups have in common.
public static partial class Kit
{
    /// <summary>Its button is "CloseSocialError".</summary>
    public static ErrorPopupSocial SocialErrorPopup()
    {
        var panel = Notice("CloseSocialError", "Error", out var title, out var content, out var close);
        var shade = Shade("Shade", panel, new SoundOnShow("Error")).Hidden();
        return Group("SocialError", shade).Add(new ErrorPopupSocial
        {
            titleText = title,
            containText = content,
            closeButton = close,
            greyBG = shade,
            popup = panel,
        });
    }

    /// <summary>A round portrait in a ring, which starts as the default avatar.</summary>
    public static UiRect Avatar(string name, float size, out Image portrait)
    {
        portrait = new Image(Resources.Sprite("Social/Avatar/Default")) { CornerRadius = size };
        var ring = Picture("Ring", "Social/Ring").Sized(size);
        return new UiRect(name, new UiRect("Portrait", portrait).Sized(size * 0.9f), ring).Sized(size);
    }
}
