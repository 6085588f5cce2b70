namespace Lumadine.Game;

/// <summary>The screens that lead to the rooms, and the popups that any screen may ask for.</summary>
internal static class FrontScenes
{
    public static void Register()
    {
        Stage.Register(nameof(SceneList.HomeScene), HomeScene.Build);
        Stage.Register(nameof(SceneList.ChooseCharScene), ChooseCharScene.Build);
        Stage.Register(nameof(SceneList.ChooseFloorScene), ChooseFloorScene.Build);
        Resources.Register(HomeScripts.AgePopupPath, AgePopup.Build);
        Resources.Register(ConfirmPopup.TemplatePath, () => Kit.ConfirmPopup());
        Resources.Register(WarningPopup.TemplatePath, Kit.WarningPopup);
    }
}
