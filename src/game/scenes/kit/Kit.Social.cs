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

    /// <summary>
    /// The online gallery's loading mark. It turns on the game's clock, clockwise, so that its biggest dot leads.
    /// </summary>
    public static UiRect OnlineSpinner() => Picture("Spinner", "Ui/Spinner", new AutoRotate { rotateSpeed = -270 });

    /// <summary>A round portrait in a ring, which starts as the default avatar.</summary>
    public static UiRect Avatar(string name, float size, out Image portrait)
    {
        portrait = new Image(Resources.Sprite("Social/Avatar/Default")) { CornerRadius = size };
        var ring = Picture("Ring", "Social/Ring").Sized(size);
        return new UiRect(name, new UiRect("Portrait", portrait).Sized(size * 0.9f), ring).Sized(size);
    }

    /// <summary>A heart to press, with the count on its right.</summary>
    public static UiRect Like(float size, out LikeView view)
    {
        var heart = new UiRect(
            "Like",
            Picture("Liked", "Social/HeartOn").Sized(size).As(out var liked),
            Picture("NotLiked", "Social/HeartOff").Sized(size).As(out var notLiked));
        heart.Sized(size * 1.3f).At(-size * 0.6f, 0).Pressable(sound: "Like");
        var count = Label("Likes", "", size * 0.52f, TextAlignment.Left).Sized(size * 1.4f, size).At(size * 0.7f, 0);
        view = new LikeView
        {
            likeBtn = heart.Get<Button>(),
            iconLike = liked,
            iconUnlike = notLiked,
            txtLikeCount = count.Get<Text>(),
        };
        return new UiRect("LikeView", view, heart, count);
    }

    /// <summary>Makes a picture the button that leads to the online gallery.</summary>
    public static UiRect AsSocialButton(this UiRect rect)
    {
        var number = Title("Number", "", 26).Stretched(6);
        var badge = Picture("Badge", "Ui/RoundPink", number).Sized(66).At(56, 56).Hidden();
        var hand = Hand(angle: 180).At(0, 50);
        return rect.Pressable().With(
            badge, hand, new SocialButtonScript { tutorialHand = hand, socialNoti = badge, notiQtyText = number.Get<Text>() });
    }
}
