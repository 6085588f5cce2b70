namespace Lumadine.Game;

/// <summary>The room that a scene belongs to, with the name of that scene.</summary>
public enum SceneType
{
    [EnumValueAttr("HomeScene")] HOME_SCENE = 0,
    [EnumValueAttr("ChooseCharScene")] CHOOSE_CHAR_SCENE = 1,
    [EnumValueAttr("CleanScene")] CLEAN_SCENE = 2,
    [EnumValueAttr("CutScene")] CUT_SCENE = 3,
    [EnumValueAttr("MakeUpScene")] MAKE_UP_SCENE = 4,
    [EnumValueAttr("PhotoScene")] PHOTO_SCENE = 5,
    [EnumValueAttr("WigScene")] WIG_SCENE = 6,
    [EnumValueAttr("GalleryScene")] GALLERY_SCENE = 7,
    [EnumValueAttr("DecorateScene")] DECORATE_SCENE = 8,
    [EnumValueAttr("ChooseFloorScene")] CHOOSE_FLOOR_SCENE = 9,
}
