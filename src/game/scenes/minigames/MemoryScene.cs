/*
 * Assembles the memory game and hands the table, the clock's digits and the sparks to
 * MemoryMatchManager, which sits on the Controller object.
 */
namespace Lumadine.Game;

/// <summary>A little theatre, on whose stage the memory cards are dealt.</summary>
internal static class MemoryScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Find the pairs", "Memory/Help", "Turn two cards that are the same!");
        var clock = Kit.ClockGauge(out var digits).Placed(360, Kit.Corner);
        // Empty at this point. The manager's `bg` and the root returned below must be this same
        // object, or whatever is put on the table would not be in the scene.
        var table = new SceneObject("Table");
        var halo = Kit.Sparks(order: 2);
        var controller = new MemoryMatchManager { Panels = panels, bg = table, Digits = digits, halloEffect = halo };
        return
        [
            Kit.Camera(halfHeight: 7),
            Kit.Canvas("Theatre", -10, Kit.Picture("Backdrop", "Memory/Backdrop")),
            table,
            new SceneObject("Halo", halo),
            Kit.Canvas("Gauges", clock),
            .. panels.Roots,
            new SceneObject("Controller", controller, new MemorySoundManager()),
        ];
    }
}
