namespace Lumadine.Game;

/// <summary>The salon's street front.</summary>
internal static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Camera(),
        Kit.Canvas("Ui", Kit.Button("Play", "Play", Plate.Green)),
    ];
}
