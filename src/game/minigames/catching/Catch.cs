namespace Lumadine.Game;

/// <summary>The tip of the tweezers. It picks up one bug, and its own animation shows that bug.</summary>
public sealed class Catch : Component, ITriggerListener
{
    public const string Tag = "Catch";

    public bool IsHolding => Held.IsEnabled;

    private SkeletonAnimation Held => Object.Get<SkeletonAnimation>();

    /// <summary>The bug that a collider shows, free or held.</summary>
    public static SkeletonAnimation? BugOn(Collider collider) =>
        collider.Object.Tag == Tag && collider.Object.Find<SkeletonAnimation>() is { IsEnabled: true } bug ? bug : null;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsHolding && BugOn(other) is { SortingOrder: DestroyBug.CatchableOrder } bug)
        {
            bug.Object.Hidden().Destroy();
            Held.Skeleton.SetSkin(bug.Skeleton.Skin.Name);
            Held.IsEnabled = true;
            SoundController.instance.PlaySoundEffect(Resources.Clip("Sound/Catch"));
        }
    }

    public void Drop() => Held.IsEnabled = false;
}
