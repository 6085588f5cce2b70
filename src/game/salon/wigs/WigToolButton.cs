namespace Lumadine.Game;

/// <summary>Fetches one wig and puts it on.</summary>
public sealed class WigToolButton : ToolTypeButton
{
    public required int wigIndex { get; init; }

    public bool hasBackHair { get; init; }

    public bool hideBeard { get; init; }

    /// <summary>The badge of a wig that is still to be downloaded.</summary>
    public required SceneObject lockGO { get; init; }

    /// <summary>The end of the wig's entry in the log.</summary>
    public string itemEventType { get; init; } = "";

    public bool hasCached { get; private set; }

    public bool isLocked { get; private set; } = true;

    public void SetCacheStatus(bool HasCached) => hasCached = HasCached;

    /// <summary>An open wig shows the download badge until it is on the device.</summary>
    public void SetLock(bool IsLocked)
    {
        isLocked = IsLocked;
        lockGO.IsActive = !IsLocked && !hasCached;
    }

    public override void OnClickButton()
    {
        if (hasCached || GameManager.instance.IsInternetAvailable())
        {
            AddressableManager.instance.LoadWig(wigIndex, hasBackHair, LoadWig);
        }
        else
        {
            GameManager.instance.ShowNetworkError();
        }
    }

    private void LoadWig(Sprite front, Sprite? back)
    {
        if (IsDestroyed)
        {
            return;
        }
        base.OnClickButton();
        SetCacheStatus(true);
        CharScripts.instance.SetWigForPlayer(front, back, hideBeard);
        Hub.SetTutorialStepDone(ToolEnum.Tool_Wig);
        WigSceneController.instance.itemOnCharacterDict[WigSceneController.WigKey] = $"wig{wigIndex}_{itemEventType}";
        GlobalValue.currentWig = wigIndex;
        lockGO.IsActive = false;
    }
}
