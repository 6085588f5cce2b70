namespace Lumadine.Game;

/// <summary>Decides whether a room runs its tutorial, which it does on the first visit only.</summary>
public static class RoomTutorial
{
    /// <summary>Waits a frame for the room's buttons to listen, and then does as <see cref="SetUpNow"/>.</summary>
    public static IEnumerator<Wait> SetUp(string firstVisitKey, ToolEnum firstTool, ToolEnum laterStep)
    {
        yield return Wait.Frame;
        SetUpNow(firstVisitKey, firstTool, laterStep);
    }

    /// <summary>Points at the first tool; on a later visit frees every tool and raises the stored step.</summary>
    public static void SetUpNow(string firstVisitKey, ToolEnum firstTool, ToolEnum laterStep)
    {
        GlobalValue.isOnTutorialMode = TakeFirstVisit(firstVisitKey);
        if (GlobalValue.isOnTutorialMode)
        {
            KivoroButtonFlowController.instance.EnableTutorialToolType(firstTool);
            return;
        }
        KivoroButtonFlowController.instance.EnableAllToolType();
        if (GlobalValue.TutorialStep < laterStep)
        {
            GlobalValue.TutorialStep = laterStep;
        }
    }

    /// <summary>Answers whether this is the first visit, and notes that it has been made.</summary>
    public static bool TakeFirstVisit(string key)
    {
        if (App.Settings.GetInt(key) != 0)
        {
            return false;
        }
        App.Settings.SetInt(key, 1);
        App.Settings.Save();
        return true;
    }
}
