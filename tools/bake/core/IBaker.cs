namespace Lumadine.Bake;

/// <summary>Turns one sort of source into baked files.</summary>
public interface IBaker
{
    /// <summary>The folders of tools/bake whose code shapes the result: a change there redoes its jobs.</summary>
    IReadOnlyList<string> CodeFolders { get; }

    /// <summary>Lists the work cheaply; a job runs only when its input is new.</summary>
    IEnumerable<BakeJob> Jobs(ContentFolder content);
}

/// <summary>One piece of work, which may run on any thread.</summary>
/// <param name="Source">The file to blame when it fails.</param>
/// <param name="Input">Everything, apart from code, that the result depends on.</param>
/// <param name="Run">Makes the files.</param>
public sealed record BakeJob(string Source, string Input, Func<IEnumerable<BakedFile>> Run);

/// <summary>One entry of a pack. Paths have no extension: the game knows what it asks for.</summary>
public sealed record BakedFile(Pack Pack, string Path, byte[] Bytes)
{
    /// <summary>A resource that ships with the game and is loaded by path.</summary>
    public static BakedFile Resource(string path, byte[] bytes) => new(Pack.Packaged, path, bytes);

    /// <summary>An asset that is loaded by key, from the content store or from the game's own "Items/".</summary>
    public static BakedFile Asset(string key, bool isOnCloud, byte[] bytes) =>
        isOnCloud ? new(Pack.Store, key, bytes) : Resource("Items/" + key, bytes);
}

/// <summary>Where a baked file goes: into the game, or to the server for download.</summary>
public enum Pack
{
    Packaged,
    Store,
}
