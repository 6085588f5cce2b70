namespace Lumadine.Game;

/// <summary>A line of news that shows for a moment over any scene, and needs no answer.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 2.5f;

    public required SceneObject Bubble { get; init; }

    public required Text Words { get; init; }

    public static void Show(string words)
    {
        var toast = Singleton<Toast>.Instance;
        toast.Words.Value = words;
        toast.Bubble.IsActive = true;
        toast.StopAllRoutines();
        toast.After(Seconds, () => toast.Bubble.IsActive = false);
    }

    protected override void OnCreate() => Singleton<Toast>.KeepFirstAcrossScenes(this);
}
