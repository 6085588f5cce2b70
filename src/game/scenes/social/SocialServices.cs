namespace Lumadine.Game;

/// <summary>The online gallery's lasting services, with their loading panel and error popup.</summary>
internal static class SocialServices
{
    /// <summary>Over every screen and its popups.</summary>
    private const int PanelOrder = 290;

    public static IEnumerable<SceneObject> Build()
    {
        var card = Kit.Panel("Card", 260, 260, Kit.OnlineSpinner().Sized(150));
        var loading = Kit.Shade("SocialLoading", new LateFadeIn(), card).Hidden();
        var error = Kit.SocialErrorPopup();
        var manager = new SocialManager { loadingPanel = loading, errorPopup = error };
        return
        [
            new("DatabaseOptions", new DatabaseOptions()),
            new("CacheManager", new CacheManager()),
            Kit.Canvas("SocialManager", PanelOrder, manager, loading, error.Object),
        ];
    }
}
