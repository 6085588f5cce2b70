namespace Lumadine.Game;

/// <summary>Frees the pictures and sounds that nothing refers to any more.</summary>
public sealed class UnloadUnusedAssetManager : Component
{
    public static UnloadUnusedAssetManager instance => Singleton<UnloadUnusedAssetManager>.Instance;

    /// <summary>Resources are held weakly, so a collection is all that it takes.</summary>
    public void UnloadUnusedAsset() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    protected override void OnCreate() => Singleton<UnloadUnusedAssetManager>.KeepFirstAcrossScenes(this);
}
