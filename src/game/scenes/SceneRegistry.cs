namespace Lumadine.Game;

/// <summary>Makes every scene known by its name, and every template by its path.</summary>
internal static class SceneRegistry
{
    public static void RegisterAll()
    {
        CharacterTemplates.RegisterAll();
        FrontScenes.Register();
        ProfilePopups.Register();
        Stage.Register(nameof(SceneList.MakeUpScene), MakeUpScene.Build);
        Stage.Register(nameof(SceneList.DecorateScene), DecorateScene.Build);
    }
}
