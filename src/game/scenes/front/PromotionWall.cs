namespace Lumadine.Game;

/// <summary>The wall of our other apps, which "Our Games" on the home screen brings up.</summary>
internal static class PromotionWall
{
    private const string DefaultCatalogue = "DefaultMoreGames/moregames";
    private const string DefaultAnimations = "DefaultMoreGames/";
    private const float CardWidth = 620;
    private const float CardHeight = 840;
    private const float SideDistance = 470;

    /// <summary>Stays inactive until the button first opens it; from then on the button opens it again.</summary>
    public static UiRect Build(Button ourGames)
    {
        var animations = new UiRect("AnimView").Sized(400).At(0, 92);
        var name = Kit.Title("AppName", "", 46).Sized(CardWidth - 80, 64).At(0, -178);
        var card = Kit.Panel(
            "WallCard",
            CardWidth,
            CardHeight,
            Kit.Ribbon("Our Games", 480),
            animations,
            name,
            Kit.Button("PrevGame", "Back", Plate.Violet, size: 112).At(-CardWidth / 2 + 30, 92).As(out var previous),
            Kit.Button("NextGame", "Next", Plate.Violet, size: 112).At(CardWidth / 2 - 30, 92).As(out var next),
            Kit.Button("GetGame", "Play", Plate.Green, size: 150).Anchored(0.5f, 0).At(0, 110).As(out var link),
            Kit.Button("CloseWall", "Close", size: 92).Anchored(1, 1).At(-36, -20).As(out var close),
            new UiRect("NextPos").At(SideDistance, 92).As(out var nextPos),
            new UiRect("PrevPos").At(-SideDistance, 92).As(out var previousPos));
        var panel = new UiRect("PromotionPanel", Kit.Shade("Shade", new SoundOnShow("Pop")), card).Sized(Screen.Width, Screen.Height);
        var wall = Kit.Group("PromotionWall", panel).Hidden();
        bool hasRegistered = false;
        ourGames.Clicked += () =>
        {
            if (!hasRegistered)
            {
                RegisterPackagedApps();
                hasRegistered = true;
            }
            wall.IsActive = true;
        };
        return wall.With(
            new CrossPromotionWeightManager(),
            new CrossPromotionManager
            {
                animPrefab = new Template<UiRect>(() => Carrier("App")),
                defaultMoreGameTextAsset = Resources.Text(DefaultCatalogue),
                BtnClose = close.Get<Button>(),
                BtnGame = ourGames,
                BtnNext = next.Get<Button>(),
                BtnPrev = previous.Get<Button>(),
                BtnLink = link.Get<Button>(),
                NextPos = nextPos,
                PrevPos = previousPos,
                CrossPromotionView = panel,
                AnimView = animations,
                AppName = name.Get<Text>(),
            });
    }

    /// <summary>
    /// A template for each app that the packaged catalogue lists. Read when the wall first opens, not again when it
    /// opens once more, and not at the start, which it would hold up by some milliseconds.
    /// </summary>
    private static void RegisterPackagedApps()
    {
        var apps = MoreGame.ReadAll(Resources.Text(DefaultCatalogue), StoreLinks.Current)
            .SelectMany(list => list.ItemPromotionalWalls)
            .DistinctBy(app => app.Anim);
        foreach (var app in apps)
        {
            Resources.Register(CrossPromotionManager.DefaultAnimPath + app.Anim, () => Carrier(app.Name).With(
                new SkeletonImage(SkeletonData.Load(DefaultAnimations + app.Anim), CrossPromotionManager._animIdle)));
        }
    }

    private static UiRect Carrier(string name) => new UiRect(name).Sized(400);
}
