namespace Lumadine.Game;

/// <summary>The hands that show, once, how the first shared picture is taken down again.</summary>
public static class DeleteTutorial
{
    public const int HandOnPicture = 1;
    public const int PanelOpened = 2;
    public const int HandOnDelete = 3;
    public const int Finished = 4;

    /// <summary>Moves a running tutorial on to a step, and answers whether that step is new.</summary>
    public static bool Reach(int step)
    {
        bool isNew = SocialManager.instance.currentTutorialType == SocialTutorialType.DELETE_TIMELINE_IMAGE
            && App.Settings.GetInt(GlobalValue.HasShowDeleteSocialImageTut) < step;
        if (isNew)
        {
            App.Settings.SetInt(GlobalValue.HasShowDeleteSocialImageTut, step);
        }

        return isNew;
    }

    public static void End()
    {
        Reach(Finished);
        SocialManager.instance.currentTutorialType = SocialTutorialType.NONE;
    }
}
