/*
 * Builds the question, warning and error dialogs, and the frame for panels that slide. Dialog
 * makes a card with a sign and a text, Notice adds a ribbon and one button to it, and the popup
 * methods pass these pieces to a behaviour through out variables. The texts start empty, for that
 * behaviour to fill. A sliding panel stands beside its shade, while a notice is a child of its
 * shade and appears with it.
 */
namespace Lumadine.Game;

// The dialogs. Each fills the canvas that it is put in.
public static partial class Kit
{
    private const float DialogWidth = 600;
    private const float DialogHeight = 580;
    private const float AboveTheScreen = 1100;

    /// <summary>A question above the screen, to be slid to y 0. Its buttons are "Yes" and "No".</summary>
    public static ConfirmPopup ConfirmPopup(string name = "ConfirmPopup", bool destroysItself = true)
    {
        // The buttons are 128 wide and their middles 240 apart, which leaves a gap of 112 between
        // them.
        var panel = Dialog("Confirm", out var content).At(0, AboveTheScreen).With(
            Button("No", "Close", size: 128).Anchored(0.5f, 0).At(-120, 16).As(out var no),
            Button("Yes", "Check", Plate.Green, size: 128).Anchored(0.5f, 0).At(120, 16).As(out var yes));
        // Only the shade is hidden, since the panel is its sibling and waits off the screen
        // instead. The shade comes first in the group so that the panel is drawn over it.
        var shade = Shade("Shade", new SoundOnShow("Pop")).Hidden();
        return Group(name, shade, panel).Add(new ConfirmPopup
        {
            popupTransform = panel,
            greyBackground = shade,
            contentText = content,
            confirmButton = yes.Get<Button>(),
            cancelButton = no.Get<Button>(),
            isDestroyAfterClosing = destroysItself,
        });
    }

    /// <summary>Its button is "OK".</summary>
    public static WarningPopup WarningPopup()
    {
        var panel = Notice("OK", "Warning", out var title, out var content, out var ok);
        return Shade("WarningPopup", panel, new SoundOnShow("Pop"))
            .Add(new WarningPopup { titleText = title, contentText = content, okButton = ok });
    }

    /// <summary>It starts hidden. Its button is "CloseError".</summary>
    public static ErrorPopupGameManager ErrorPopup()
    {
        var panel = Notice("CloseError", "Error", out var title, out var content, out var close);
        // Hiding the shade hides the panel too, because the panel is its child.
        return Shade("ErrorPopup", panel, new SoundOnShow("Error")).Hidden().Add(new ErrorPopupGameManager
        {
            popupTransform = panel,
            titleText = title,
            contentText = content,
            closeButton = close,
        });
    }

    /// <summary>Lets a panel slide in from where it stands, and puts a button "Close" + name on its corner.</summary>
    public static Kivoro_UIPopup SlidingPopup(string name, UiRect panel, bool shaded = true)
    {
        // Round brings no button and no press feedback, so a plain Button is added here, and the
        // popup gets a clickSound of its own.
        var close = panel.Add(Round($"Close{name}", "Close", size: 92).Anchored(1, 1).At(-36, -20)).Add(new Button());
        // Without a shade greyBackground stays null, so code that relies on it needs a popup made
        // with shaded left true.
        var shade = shaded ? Shade("Shade").Hidden() : null;
        return Group(name, shade is null ? [panel] : [shade, panel]).Add(new Kivoro_UIPopup
        {
            popupTransform = panel,
            greyBackground = shade,
            closeButton = close,
            clickSound = Resources.Clip("Sound/Close"),
        });
    }

    private static UiRect Dialog(string picture, out Text content)
    {
        var words = Label("Content", "", 36).Sized(DialogWidth - 110, 170).At(0, -100);
        content = words.Get<Text>();
        return Panel("Panel", DialogWidth, DialogHeight, Picture("Sign", $"Popups/{picture}").At(0, 110), words);
    }

    private static UiRect Notice(string buttonName, string picture, out Text title, out Text content, out Button button)
    {
        // The ribbon holds a single Text, its title, which is why the first one found is the one
        // to hand out.
        var ribbon = Ribbon("");
        var ok = Button(buttonName, "Check", Plate.Green, size: 128).Anchored(0.5f, 0).At(0, 16);
        (title, button) = (ribbon.FindAll<Text>().First(), ok.Get<Button>());
        return Dialog(picture, out content).With(ribbon, ok);
    }
}
