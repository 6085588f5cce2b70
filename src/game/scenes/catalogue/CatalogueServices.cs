/*
 * Assembles the objects that serve the catalogue as a whole: the managers, the strand textures,
 * the rig with its four strand prefabs, and one canvas for the loading and error panels. Build
 * lists them and takes that canvas from Panels.
 */
namespace Lumadine.Game;

/// <summary>The lock store, the content loader with its panel, and the rig. They outlive the home scene.</summary>
internal static class CatalogueServices
{
    /// <summary>Over every screen, popup and cover.</summary>
    private const int PanelOrder = 300;

    public static IEnumerable<SceneObject> Build() =>
    [
        new("LockItemManager", new LockItemManager()),
        new("AddressableManager", new AddressableManager()),
        new("UnloadUnusedAssetManager", new UnloadUnusedAssetManager()),
        Panels(),
        StrandTemplates.TextureStore(),
        new("Rig", new CharScripts
        {
            longRopePrefab = StrandTemplates.LongHair,
            shortRopePrefab = StrandTemplates.ShortHair,
            beardPrefab_Boy = StrandTemplates.Beard,
            upperBeardPrefab_Boy = StrandTemplates.UpperBeard,
        }),
    ];

    private static UiRect Panels()
    {
        var card = Kit.Panel("Card", 260, 260, Kit.Spinner().Sized(150));
        // Both panels are made before the manager, which takes them as references. The canvas then
        // takes the same two as children, so that the manager works on the panels that are drawn.
        var loading = Kit.Shade("LoadingPanel", new LateFadeIn(), card).Hidden();
        var error = Kit.ErrorPopup();
        var manager = new GameManager { loadingPanel = loading, errorPopup = error };
        return Kit.Canvas("GameManager", PanelOrder, manager, loading, error.Object);
    }
}
