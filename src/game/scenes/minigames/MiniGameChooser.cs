/*
 * Builds the popup with its shade hidden and its panel at HiddenX, and hands both to
 * MiniGamePopupManager along with the tile buttons.
 */
namespace Lumadine.Game;

/// <summary>The home screen's popup with a tile for each mini-game.</summary>
internal static class MiniGameChooser
{
    private const int Columns = 2;

    public static UiRect Build()
    {
        // Tiles are named after their scenes, and the names become dictionary keys below, so two
        // games with the same scene would throw.
        var tiles = MiniGame.All.Select(Tile).ToList();
        var close = Kit.Round("CloseMiniGames", "Close", size: 92).Anchored(1, 1).At(-30, -20).Pressable(sound: "Close");
        var panel = Kit.Panel("Chooser", 630, 930, [Kit.Ribbon("Mini-games"), .. tiles, close]);
        var shade = Kit.Shade("Shade").Hidden();
        return Kit.Group("MiniGamePopup", shade, panel.At(MiniGamePopupManager.HiddenX, 0), new MiniGamePopupManager
        {
            GreyBG_PopupUnlockItem = shade,
            gameButtons = tiles.ToDictionary(tile => tile.Name, tile => tile.Get<Button>()),
            popupTransform = panel,
            closeButton = close.Get<Button>(),
        });
    }

    /// <summary>
    /// Place 3 is column 1, row 1, and lands at (135, -15).
    /// </summary>
    private static UiRect Tile(MiniGame game, int place) =>
        Kit.Picture(game.Scene, $"MiniGames/Choose{game.Name}")
            .At(place % Columns * 270 - 135, 255 - place / Columns * 270).Pressable(sound: "Next");
}
