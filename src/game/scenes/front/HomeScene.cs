namespace Lumadine.Game;

/// <summary>The salon's street front.</summary>
internal static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Camera(),
        new SceneObject("Runtime", new KivoroRuntimeManager(), new MyDisPlayFPS()),
        .. LastingServices.Build(),
        Kit.Canvas("Ui", Kit.Button("Play", "Play", Plate.Green)),
    ];
}
