using System.IO.Compression;
using System.Text;

namespace Lumadine.Engine;

/// <summary>What is packaged with the game, by path. A loaded resource is shared for as long as anyone holds it.</summary>
public static class Resources
{
    private static readonly Lock gate = new();
    private static readonly Dictionary<(Type, string), WeakReference> loaded = [];
    private static readonly Dictionary<string, Material> materials = [];
    private static readonly Dictionary<string, object> templates = [];
    private static ZipArchive? pack;

    /// <summary>The pack that the build puts beside the program.</summary>
    public static string BuiltPack => Path.Combine(AppContext.BaseDirectory, "content", "packaged.zip");

    public static bool Has(string path)
    {
        lock (gate)
        {
            return pack?.GetEntry(path) is not null;
        }
    }

    /// <summary>A resource's bytes, or null. Any thread may ask.</summary>
    public static byte[]? FindBytes(string path)
    {
        lock (gate)
        {
            if (pack?.GetEntry(path) is not { } entry)
            {
                return null;
            }
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>A resource of any format, read once by the given function; null when there is none.</summary>
    public static T? Find<T>(string path, Func<byte[], T> read) where T : class
    {
        if (loaded.GetValueOrDefault((typeof(T), path))?.Target is T shared)
        {
            return shared;
        }
        if (FindBytes(path) is not { } bytes)
        {
            return null;
        }
        var resource = read(bytes);
        loaded[(typeof(T), path)] = new WeakReference(resource);
        return resource;
    }

    /// <summary>As <see cref="Find"/>, for a resource that must be there.</summary>
    public static T Load<T>(string path, Func<byte[], T> read) where T : class =>
        Find(path, read) ?? throw new FileNotFoundException($"No resource \"{path}\" is packaged.");

    public static Sprite Sprite(string path) => Load(path, Engine.Sprite.FromFile);

    public static Sprite? FindSprite(string path) => Find(path, Engine.Sprite.FromFile);

    public static Texture Texture(string path) => Sprite(path).Texture;

    public static AudioClip Clip(string path)
    {
        var clip = Load(path, AudioClip.FromWave);
        clip.Name = path;
        return clip;
    }

    public static string Text(string path) => Load(path, Encoding.UTF8.GetString);

    /// <summary>The material that everyone who names this path shares. It starts without a texture.</summary>
    public static Material Material(string path) =>
        materials.TryGetValue(path, out var material) ? material : materials[path] = new Material();

    /// <summary>Makes a template known under a path.</summary>
    public static void Register<T>(string path, Func<T> build) where T : ScenePart =>
        templates[path] = new Template<T>(build);

    public static ITemplate<T> Template<T>(string path) where T : ScenePart =>
        templates.GetValueOrDefault(path) as ITemplate<T>
        ?? throw new KeyNotFoundException($"No {typeof(T).Name} template \"{path}\" is registered.");

    internal static void Open(string? packFile)
    {
        pack = packFile is null ? null : ZipFile.OpenRead(packFile);

        // The list of entries is read on a worker, rather than by the first look into the pack, which waits for it.
        if (pack is { } opened)
        {
            _ = Task.Run(() =>
            {
                lock (gate)
                {
                    if (pack == opened)
                    {
                        _ = opened.Entries;
                    }
                }
            });
        }
    }

    internal static void Close()
    {
        lock (gate)
        {
            pack?.Dispose();
            pack = null;
        }
        loaded.Clear();
        materials.Clear();
        templates.Clear();
    }
}
