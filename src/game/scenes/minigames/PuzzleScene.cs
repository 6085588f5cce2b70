/*
 * Lays out the shadow puzzle and hands silhouettes, pieces and a hidden clock to PuzzleController.
 * Silhouettes and pieces both come from Tool, so they agree in size and scale, and their images
 * start blank.
 */
namespace Lumadine.Game;

/// <summary>A pegboard of twelve silhouettes over a counter with three pieces.</summary>
internal static class PuzzleScene
{
    private const int Silhouettes = 12;
    private const int Columns = 3;

    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Shadow puzzle", "Puzzle/Help", "Drag each thing onto its shadow!");
        // Filled row by row: place 4 is column 1, row 1, at pixel (360, 470). listImage keeps this
        // order.
        UiRect[] board =
        [
            .. Enumerable.Range(0, Silhouettes)
                .Select(place => Tool().Placed(170 + place % Columns * 190, 290 + place / Columns * 180)),
        ];
        // The controller sets the count, but the spacing is fixed here: places 0, 1 and 2 are at x
        // = 140, 360 and 580, so more pieces would need a smaller step.
        UiRect[] pieces =
        [
            .. Enumerable.Range(0, PuzzleController.PiecesInTurn)
                .Select(place => Tool().With(new DragableUIObject()).Placed(140 + place * 220, 1120)),
        ];
        var clock = Kit.ClockGauge(out var digits).Sized(220, 84).Placed(360, Kit.Corner).Hidden();
        var controller = new PuzzleController
        {
            Panels = panels,
            listImage = [.. board.Select(silhouette => silhouette.Get<Image>())],
            Pieces = [.. pieces.Select(piece => piece.Get<DragableUIObject>())],
            Clocks = clock,
            ClockLabel = digits,
        };
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Puzzle/Backdrop"),
            Kit.Canvas("Board", Kit.Group("Silhouettes", board), Kit.Group("Pieces", pieces), clock),
            .. panels.Roots,
            new SceneObject("Controller", controller),
        ];
    }

    private static UiRect Tool() =>
        new UiRect("Tool", new Image()) { LocalScale = new Vector2(PuzzleController.RestScale) }.Sized(230);
}
