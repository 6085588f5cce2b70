/*
 * Builds three popups: one for a first nickname, one for changing nickname and avatar, and one for
 * choosing, cropping or photographing an avatar. Register ties their template paths to the methods
 * that build them. The two name popups share NameCard, which in turn shares Card with the avatar
 * chooser, so the close and accept buttons are laid out in one place. The helpers return the
 * visual tree and pass the live controls back through out parameters, and the popup component is
 * added last, once those controls exist.
 */
namespace Lumadine.Game;

/// <summary>The popups for the nickname and the avatar.</summary>
internal static class ProfilePopups
{
    /// <summary>
    /// More letters and code points than a nickname may have, so that the player is told the rule rather than cut
    /// short; a name within the rule always fits whole, however its letters were typed.
    /// </summary>
    private const int FieldLetters = 24, FieldCodePoints = 4 * PlayerName.MostCodePoints;
    private const float ViewSide = 500;

    public static void Register()
    {
        // The methods themselves are registered, not their results, so nothing is built at this
        // point.
        Resources.Register(SetUserNameForSocialPopup.TemplatePath, FirstName);
        Resources.Register(ProfileUpdatePopup.TemplatePath, Profile);
        Resources.Register(ChooseProfileAvatarPopup.TemplatePath, Chooser);
    }

    private static SetUserNameForSocialPopup FirstName()
    {
        var welcome = Kit.Picture("Welcome", "Social/EmptyWorld").Sized(360, 280);
        return NameCard("UpdateNamePopup", welcome, out var card).Add(new SetUserNameForSocialPopup
        {
            inputName = card.Field,
            closeButton = card.Close,
            acceptButton = card.Accept,
            randomNameButton = card.Random,
        });
    }

    private static ProfileUpdatePopup Profile()
    {
        // The camera sign is a mere child picture: the press belongs to the whole avatar, whose
        // Button is read back below as updateAvatarButton. Pressable therefore has to come before
        // that Get.
        var avatar = Kit.Avatar("UpdateAvatar", 240, out var portrait).Pressable()
            .With(Kit.Round("Sign", "Camera", Plate.Teal, 84).At(92, -84));
        return NameCard("UpdateProfilePopup", avatar, out var card).Add(new ProfileUpdatePopup
        {
            inputName = card.Field,
            closeButton = card.Close,
            acceptButton = card.Accept,
            randomNameButton = card.Random,
            updateAvatarButton = avatar.Get<Button>(),
            iconAvatar = portrait,
        });
    }

    private static UiRect NameCard(
        string name, UiRect picture, out (TextField Field, Button Close, Button Accept, Button Random) card)
    {
        // Used twice, as the label above the field and as the field's own hint, so the two cannot
        // drift apart.
        string hint = LocalizationManager.GetLocalizedText(LocalizationKeyEnum.New_UserName);
        // Card has already put the ribbon, close and accept buttons in the panel; With adds the
        // middle part. The height of 660 has to hold the picture at 115 above the centre and the
        // field at 140 below it.
        var panel = Card("Name", LocalizationManager.GetLocalizedText(LocalizationKeyEnum.UserName), 660, out var ends).With(
            picture.At(0, 115),
            Kit.Label("Hint", hint, 30).At(0, -62),
            Kit.TextField("NameField", hint, FieldLetters, FieldCodePoints, width: 420).At(-54, -140).As(out var field),
            Kit.Button("RandomName", "Replay", Plate.Sun, size: 96).At(218, -140).As(out var random));
        // The out variables get their values while the panel's arguments are evaluated, so this
        // tuple can be put together only after the panel.
        card = (field.Get<TextField>(), ends.Close, ends.Accept, random.Get<Button>());
        return Kit.Shade(name, panel, new SoundOnShow("Pop"));
    }

    private static UiRect Card(string subject, string title, float height, out (Button Close, Button Accept) ends)
    {
        // The subject keeps the object names apart, as in CloseName and CloseAvatar. Close hangs
        // at the top right corner, moved inward by 30 and 20, and accept stands 10 above the
        // middle of the bottom edge.
        var close = Kit.Button($"Close{subject}", "Close", size: 92).Anchored(1, 1).At(-30, -20);
        var accept = Kit.Button($"Accept{subject}", "Check", Plate.Green, size: 128).Anchored(0.5f, 0).At(0, 10);
        ends = (close.Get<Button>(), accept.Get<Button>());
        return Kit.Panel("Panel", 640, height, Kit.Ribbon(title, 420), close, accept);
    }

    private static ChooseProfileAvatarPopup Chooser()
    {
        // Four lanes of 140 take 560 of the 570 that the list is wide. The cells are 128 across,
        // which leaves 12 between neighbours.
        var list = new VirtualList<ChooseProfileAvatarItem>
        {
            CellTemplate = new Template<ChooseProfileAvatarItem>(Cell),
            Pitch = new Vector2(140),
            Lanes = 4,
        };
        var choice = Kit.Group(
            "Choice",
            Kit.Avatar("Preview", 230, out var preview).At(0, 320),
            new UiRect("Avatars", list).Sized(570, 610).At(0, -115));
        // The rectangle runs from (1, 0) to (0, 1), so x goes backwards from 1 to 0 while y goes
        // forwards. That flips the camera picture left to right, as a mirror shows it.
        var mirror = new Image { KeepsAspect = true, Uv = new Rect(Vector2.UnitX, Vector2.UnitY) };
        var camera = Kit.Group(
            "Camera",
            Kit.OnlineSpinner().At(0, 90),
            new UiRect("View", mirror).Sized(560, 640).At(0, 90),
            Kit.Round("TakePhoto", "Camera", size: 150).Pressable(sound: "Shutter").At(0, -340).As(out var take),
            Kit.Round("SwitchCamera", "Replay", Plate.Teal, 104).Pressable(sound: "Tab").At(190, -340).As(out var turn));
        var crop = CropView(out var photo);
        // Choice, crop and camera lie over one another in the same card, and none is hidden here.
        // The popup gets all three groups and with them the choice of which one shows.
        var panel = Card("Avatar", "Avatar", 1000, out var ends).With(choice, crop, camera);
        return Kit.Shade("ChooseProfileAvatarPopup", panel, new SoundOnShow("Pop")).Add(new ChooseProfileAvatarPopup
        {
            closeButton = ends.Close,
            acceptButton = ends.Accept,
            listAvatars = list,
            groupChooseAvatar = choice,
            groupFixAvatar = crop,
            groupCamera = camera,
            iconAvatar = preview,
            loadImage = photo,
            cameraView = mirror,
            btnTakeCamera = take.Get<Button>(),
            btnSwitchCamera = turn.Get<Button>(),
        });
    }

    /// <summary>
    /// A builder for the list's template: it makes a new cell with its own icon at each call, so
    /// cells share no state.
    /// </summary>
    private static ChooseProfileAvatarItem Cell() =>
        Kit.Avatar("Cell", 128, out var icon).Pressable(sound: "Tab").Add(new ChooseProfileAvatarItem { icon = icon });

    private static UiRect CropView(out UIElementDragger photo)
    {
        // The local copy is needed because C# lets neither a lambda nor a local function capture
        // an out parameter, and Arrow uses the dragger in its click handler.
        var dragger = photo = new UIElementDragger();
        // One press moves the photo by (x, y): the calls below pass 10 for up and down but 5 for
        // left and right.
        UiRect Arrow(string name, string icon, float x, float y) =>
            Kit.Button(name, icon, Plate.Teal, () => dragger.Move(new Vector2(x, y)), size: 96);

        // Listed from back to front: the mask cuts the content to the square view, cream fills
        // what the photo leaves bare, and the crop window lies on top. The photo carries the
        // dragger that the buttons below also drive, so dragging and pressing change the same
        // state.
        var view = new UiRect(
            "View",
            new Mask(),
            new Image { Color = Palette.Cream },
            new UiRect("Photo", new Image(), new Button(), dragger).Catching(),
            Kit.Picture("Window", "Social/CropWindow"));
        return Kit.Group(
            "Crop",
            view.Sized(ViewSide).At(0, 165),
            Kit.Button("ZoomOut", "Minus", Plate.Violet, dragger.ZoomOut, size: 96).At(-220, -190),
            Kit.Button("ZoomIn", "Plus", Plate.Violet, dragger.ZoomIn, size: 96).At(220, -190),
            Arrow("MoveUp", "Up", 0, 10).At(0, -170),
            Arrow("MoveDown", "Down", 0, -10).At(0, -340),
            Arrow("MoveLeft", "Back", -5, 0).At(-95, -255),
            Arrow("MoveRight", "Next", 5, 0).At(95, -255));
    }
}
