namespace Lumadine.Game;

/// <summary>The loading panel, the error popup and the network test that every download goes through.</summary>
public sealed class GameManager : Component
{
    public const string ErrorTitle = "Error";
    public const string NetworkErrorText = "Please check your network connection !!!";

    public static GameManager instance => Singleton<GameManager>.Instance;

    public required SceneObject loadingPanel { get; init; }

    public required ErrorPopupGameManager errorPopup { get; init; }

    /// <summary>What the device says; no server is asked.</summary>
    public bool IsInternetAvailable() => Services.Backend.Network.IsReachable;

    public void ShowLoading() => loadingPanel.IsActive = true;

    /// <summary>Hides the panel, whoever showed it and however many downloads still run.</summary>
    public void HideLoading() => loadingPanel.IsActive = false;

    public void ShowErrorPopup(string tittle, string content)
    {
        errorPopup.SetError(tittle, content);
        Log.Error(content);
    }

    /// <summary>How a download ends that could not be made.</summary>
    public void ShowNetworkError()
    {
        ShowErrorPopup(ErrorTitle, NetworkErrorText);
        HideLoading();
    }

    public void ShowDamagedCharacterError() => ShowErrorPopup(ErrorTitle, "This character cannot be loaded.");

    protected override void OnCreate() => Singleton<GameManager>.KeepFirstAcrossScenes(this);
}
