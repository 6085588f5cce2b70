namespace Lumadine.Game;

/// <summary>Keeps the music's object alive from scene to scene.</summary>
public sealed class DontDestroySoundBG : Component
{
    public static DontDestroySoundBG instance => Singleton<DontDestroySoundBG>.Instance;

    protected override void OnCreate() => Singleton<DontDestroySoundBG>.KeepFirstAcrossScenes(this);
}
