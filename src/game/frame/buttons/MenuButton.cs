namespace Lumadine.Game;

/// <summary>Opens and closes the gallery's menu.</summary>
public sealed class MenuButton : FlowMenuButton
{
    public required Sprite menuOnSprite { get; init; }

    public required Sprite menuOffSprite { get; init; }

    /// <summary>The image that shows the two sprites; the button's icon unless it is set.</summary>
    public Image buttonImage
    {
        get => field ??= Object.FindNamed("Icon")!.Get<Image>();
        set;
    }

    public bool isMenuOn { get; private set; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.SetTutorialStepDone(ToolEnum.Tool_Frame);
        isMenuOn = !isMenuOn;
        if (isMenuOn)
        {
            Hub.OpenMenu();
            buttonImage.Sprite = menuOnSprite;
        }
        else
        {
            Hub.CloseMenu();
        }
    }

    protected override void Start()
    {
        base.Start();
        Hub.OnCloseMenu += OnCloseMenu;
        Hub.OnShare += OnCloseMenu;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hub.OnCloseMenu -= OnCloseMenu;
        Hub.OnShare -= OnCloseMenu;
    }

    private void OnCloseMenu()
    {
        isMenuOn = false;
        buttonImage.Sprite = menuOffSprite;
    }
}
