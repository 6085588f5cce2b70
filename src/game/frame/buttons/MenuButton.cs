namespace Lumadine.Game;

/// <summary>Opens and closes the gallery's menu.</summary>
public sealed class MenuButton : PanelToggleButton
{
    public required Sprite menuOnSprite { get; init; }

    public required Sprite menuOffSprite { get; init; }

    /// <summary>The image that shows the two sprites; the button's icon unless it is set.</summary>
    public Image buttonImage
    {
        get => field ??= Object.FindNamed("Icon")!.Get<Image>();
        set;
    }

    public bool isMenuOn => IsOpen;

    /// <summary>Opens the entries before the tutorial moves on, so that the entry it points at next is there to hear it.</summary>
    protected override void Open()
    {
        Hub.OpenMenu();
        buttonImage.Sprite = menuOnSprite;
        Hub.SetTutorialStepDone(ToolEnum.Tool_Frame);
    }

    protected override void Close() => Hub.CloseMenu();

    protected override void ListenForClosed(Action closed, bool listen)
    {
        if (listen)
        {
            Hub.OnCloseMenu += closed;
        }
        else
        {
            Hub.OnCloseMenu -= closed;
        }
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        buttonImage.Sprite = menuOffSprite;
    }
}
