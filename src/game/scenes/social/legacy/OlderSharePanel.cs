/*
 * Builds the older share panel in one pass and returns its GalleryPanelManager. Build makes the
 * thumbnail list and the popups first, catching the widgets it needs through out variables, then
 * hands them to the manager, hooks up the clicks and switches off what must not show at the start.
 * The list's GalleryListAdapter fills itself once it starts, and it reaches the manager through
 * GalleryPanelManager.instance, so the two belong to one tree. StripButton and Thumbnail are cell
 * factories that run when a template is used, not while the panel is put together.
 */
using Lumadine.Game.SocialKivoro;

namespace Lumadine.Game;

/// <summary>The older share panel: the photo large, a strip of thumbnails, its buttons, and the popups it opens.</summary>
internal static class OlderSharePanel
{
    /// <summary>
    /// Takes no arguments and returns the component instead of its root, because
    /// OlderSocialScreens.Register hands this method to Resources as the builder for
    /// GalleryPanelManager.TemplatePath.
    /// </summary>
    public static GalleryPanelManager Build()
    {
        // The pitch is the 140 by 190 cell of Thumbnail plus a gap of 10 each way. The strip is
        // 620 wide, so about four cells show at once (620 / 150 = 4.1); a change to the cell's
        // size needs the same change here.
        var list = new VirtualList<MyListItemViewsHolder>
        {
            CellTemplate = new Template<MyListItemViewsHolder>(Thumbnail),
            Pitch = new Vector2(150, 200),
            IsHorizontal = true,
        };
        var adapter = new GalleryListAdapter
        {
            Parameters = new MyParams(list, Resources.Sprite("Ui/CellSelected"), Resources.Sprite("Ui/Cell")),
        };
        // Starts hidden under the virtualised list, but has to exist because the manager is given
        // its Content as scrollViewContent.
        var strip = new ScrollView { IsHorizontal = true };
        // The panel is 680 wide, so an x of 340 centres a part. Strip and OldStrip share one
        // place, as do Actions and SharePhotoOnly, so only one of each pair should be active at a
        // time.
        var popup = Kit.Panel(
            "SharePanel",
            680,
            1180,
            new UiRect("Photo", new Image { KeepsAspect = true, CornerRadius = 18 }.As(out var photo)).Sized(560, 700).Placed(340, 400),
            new UiRect("Strip", list, adapter).Sized(620, 210).Placed(340, 880),
            new UiRect("OldStrip", strip).Sized(620, 210).Placed(340, 880),
            Kit.Row(
                "Actions",
                124,
                Kit.Round("DeletePhoto", "Delete", size: 100).Pressable(sound: "Delete").As(out var delete),
                Kit.Button("ZoomPhoto", "Plus", Plate.Violet, size: 100).As(out var zoom),
                Kit.Round("SharePhoto", "Share", Plate.Teal, 100).Pressable(sound: "Share").As(out var share),
                Kit.Button("OpenTimeline", "Person", Plate.Sun, size: 100).As(out var timeline),
                Kit.Button("SocialEntry", "Globe", Plate.Cream, size: 100).As(out var social)).Placed(340, 1070),

            // Sharing alone takes the place of the three buttons for one photo.
            Kit.Round("SharePhotoOnly", "Share", Plate.Green, 100).Pressable(sound: "Share").Placed(340, 1070).As(out var shareOnly),
            Kit.Button("ClosePanel", "Close", size: 92).Anchored(1, 1).At(-30, -20).As(out var close));
        var confirm = Kit.Shade("ShareQuestion", Kit.Panel(
            "Question",
            560,
            380,
            Kit.Label("Ask", "Share this photo with everybody?", 36).Sized(480, 140).Placed(280, 120),
            Kit.Pill("ShareYes", "Yes", Plate.Green, 200).Pressable().Placed(150, 290).As(out var yes),
            Kit.Pill("ShareNo", "No", Plate.Cream, 200).Pressable().Placed(410, 290).As(out var no)));
        // Its OK button gets no handler here; it goes to the manager as closeNotiBtn. The similar
        // card below is closed by its own PanelNotification2.
        var notice = Kit.Shade("Notice", Kit.Panel(
            "NoticeCard",
            520,
            320,
            Kit.Label("Text", "", 36).Sized(440, 140).Placed(260, 120),
            Kit.Pill("CloseNotice", "OK", Plate.Green, 200).Pressable().Placed(260, 250).As(out var closeNotice)));
        var toast = Kit.Panel(
            "Popup",
            520,
            320,
            Kit.Label("Text", "", 36).Sized(440, 140).Placed(260, 120).As(out var toastText),
            Kit.Pill("CloseNotice2", "OK", Plate.Green, 200).Pressable().Placed(260, 250).As(out var closeToast));
        // Made between the card and its shade: it needs the card and its text, and is then
        // attached to the shade that wraps them.
        var notice2 = new PanelNotification2 { txtContent = toastText.Get<Text>(), popup = toast };
        var toastShade = Kit.Shade("Notice2", toast).With(notice2);
        var zoomed = Kit.Shade(
            "ZoomedPhoto",
            new UiRect("LargeImage", new Image { KeepsAspect = true }.As(out var large)).Sized(750),
            Kit.Button("CloseZoomPhoto", "Close").Placed(Screen.Width - Kit.Corner, Kit.Corner).As(out var closeZoom));
        var spinner = Kit.OnlineSpinner();
        // Later children lie over earlier ones, so the popups cover the panel and the spinner
        // covers them all. The root's image catches the pointer, which keeps touches from what
        // lies behind.
        var root = Kit.Group("GalleryPanel", new Image { Color = Palette.Shade, CatchesPointer = true })
            .With(popup, confirm, notice, toastShade, zoomed, spinner);
        var panel = root.Add(new GalleryPanelManager
        {
            backDecorBtn = close.Get<Button>(),
            backAddBtn = timeline.Get<Button>(),
            deleteBtn = delete.Get<Button>(),
            shareBtn = share.Get<Button>(),
            socialBtn = social,
            shareBtn2 = shareOnly.Get<Button>(),
            socialBtn2 = social,
            shareConfirmPopup = confirm,
            scrollViewContent = strip.Content,
            selectedFrame = Resources.Sprite("Ui/CellSelected"),
            unSelectedFrame = Resources.Sprite("Ui/Cell"),
            imageButtonPrefab = new Template<Button>(StripButton),
            galleryImage = photo,
            galleryImagePrefab = new Template<Image>(() => new UiRect("FlyingPhoto", new Image { KeepsAspect = true }).Sized(280, 350).Get<Image>()),
            defaultGalleryImage = Resources.Sprite("Social/EmptyTimeline"),
            notificationPanel = notice,
            notificationPanel2 = notice2,
            closeNotiBtn = closeNotice.Get<Button>(),
            loadingAnimation = spinner,
            popup = popup,
            galleryListAdapter = adapter,
            btnZoom = zoom.Get<Button>(),
            popupLargeImage = zoomed,
            largeImage = large,
        });
        yes.Get<Button>().Clicked += panel.TouchShareConfirm_Yes;
        no.Get<Button>().Clicked += panel.TouchShareConfirm_No;
        closeToast.Get<Button>().Clicked += notice2.TouchClose;
        closeZoom.Get<Button>().Clicked += panel.TouchClose_PopupLargeImage;
        social.Get<Button>().Clicked += () => SocialManager.instance.OpenSocialScene(SocialPage.WORLD);
        // The virtualised list stands where the plain strip would.
        foreach (var hidden in (SceneObject[])[strip.Object, confirm, notice, toastShade, zoomed, spinner, delete, share, shareOnly, zoom])
        {
            // Switched off only now, after the manager has its references and the clicks are
            // hooked up. The close, timeline and social buttons stay on, as they need no photo.
            hidden.IsActive = false;
        }

        return panel;
    }

    /// <summary>The plain strip's button: the thumbnail first, its frame second, as the panel expects.</summary>
    private static Button StripButton()
    {
        // Leaves a margin of 12 on each side of the 140 by 190 frame: (140 - 116) / 2 and (190 -
        // 166) / 2.
        var picture = new UiRect("Thumbnail", new Image { KeepsAspect = true, CornerRadius = 10 }).Sized(116, 166);
        // The frame lies over the photo, so it only tints it.
        var frame = new UiRect("Frame", new Image(Resources.Sprite("Ui/Cell")) { Color = Color.White with { A = 0.45f } }).Sized(140, 190);
        var button = new UiRect("StripPhoto", picture, frame).Sized(140, 190).Pressable(sound: "Pop");
        return button.Get<Button>();
    }

    private static MyListItemViewsHolder Thumbnail()
    {
        // Here the border comes first and the picture over it, the reverse of StripButton, so the
        // border can be opaque: the inset of 12 leaves it visible as a rim.
        var border = new Image(Resources.Sprite("Ui/Cell"));
        var picture = new Image { KeepsAspect = true, CornerRadius = 10 };
        var thumb = new UiRect("Thumb", new UiRect("BorderImage", border).Stretched(), new UiRect("Picture", picture).Stretched(12))
            .Sized(140, 190).Pressable(sound: "Pop");
        // The holder sits on the pressable rect itself and keeps direct references to both images,
        // so binding a cell needs no search by name.
        return thumb.Add(new MyListItemViewsHolder { imageView = picture, imageViewBtn = thumb.Get<Button>(), borderImageView = border });
    }
}
