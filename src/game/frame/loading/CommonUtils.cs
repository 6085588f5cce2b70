namespace Lumadine.Game;

/// <summary>Puts the scene under a mini-game out of sight, and brings it back.</summary>
public static class CommonUtils
{
    public static void HideAllObjectsOfScene(string sceneName) => SetRootsActive(sceneName, false);

    public static void ShowAllObjectsofScene(string sceneName)
    {
        Log.Info("========================");
        Log.Info($"Show all root object of scene: {sceneName}");
        SetRootsActive(sceneName, true);
    }

    private static void SetRootsActive(string sceneName, bool isActive) =>
        Stage.FindScene(sceneName)?.Roots.ToList().ForEach(root => root.IsActive = isActive);
}
