namespace Lumadine.Game;

/// <summary>The chair of one service. Its sign shows while it is free.</summary>
public sealed class ServicesChairScript : Component
{
    public required SceneObject serviceTypeTag { get; init; }

    public bool isBusy => !serviceTypeTag.IsActive;

    public void SetBusyState() => serviceTypeTag.IsActive = false;

    public void SetFreeState() => serviceTypeTag.IsActive = true;
}
