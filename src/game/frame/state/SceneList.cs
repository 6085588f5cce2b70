namespace Lumadine.Game;

/// <summary>The scenes that a button or a floor can load, by their exact names.</summary>
public enum SceneList
{
    HomeScene = 1,
    ChooseCharScene = 2,
    CleanScene = 3,
    CutScene = 4,
    PhotoScene = 5,
    MakeUpScene = 6,
    GalleryScene = 7,
    Catching = 8,
    Cleanning = 9,
    CuttingGame = 10,
    MatchingGame = 11,
    Puzzle = 12,
    WigScene = 13,
    DecorateScene = 14,
    ChooseFloorScene = 15,
}
