/*
 * Fills the stage's registry, partly here and partly through the Register methods of scene groups.
 * Build methods are handed over uncalled, so registering a scene here does not build it.
 */
namespace Lumadine.Game;

/// <summary>Makes every scene known by its name, and every template by its path.</summary>
internal static class SceneRegistry
{
    public static void RegisterAll()
    {
        CharacterTemplates.RegisterAll();
        Stage.Register(MiniGame.Catching.Scene, CatchingScene.Build);
        Stage.Register(MiniGame.Cleaning.Scene, CleaningScene.Build);
        Stage.Register(MiniGame.Cutting.Scene, CuttingScene.Build);
        FrontScenes.Register();
        Stage.Register(MiniGame.Puzzle.Scene, PuzzleScene.Build);
        Stage.Register(MiniGame.Matching.Scene, MemoryScene.Build);
        Stage.Register(MiniGame.Services.Scene, ServicesScene.Build);
        SalonRooms.Register();
        OlderSolvers.Register();
        ProfilePopups.Register();
        // The name comes from the SceneList member, so renaming that member also changes the name
        // under which the scene is registered.
        Stage.Register(nameof(SceneList.MakeUpScene), MakeUpScene.Build);
        Stage.Register(nameof(SceneList.DecorateScene), DecorateScene.Build);
        PhotoScene.Register();
        SocialScene.Register();
        GalleryScene.Register();
        OlderSocialScreens.Register();
    }
}
