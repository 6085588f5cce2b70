namespace Lumadine.Engine;

/// <summary>The scenes that are loaded. A load or an unload takes place at the start of the next frame.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly List<Scene> scenes = [new("")];
    private static readonly Queue<(Action Change, TaskCompletionSource Done)> requests = new();

    /// <summary>Raised after a scene's components were created, and before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that takes new objects without a parent.</summary>
    public static Scene ActiveScene { get; set; } = Lasting;

    /// <summary>Every scene, the nameless one of the lasting objects first.</summary>
    public static IReadOnlyList<Scene> Scenes => scenes;

    public static bool IsLoading => requests.Count > 0;

    /// <summary>The names of the scenes that can be loaded.</summary>
    public static IReadOnlyCollection<string> SceneNames => builders.Keys;

    internal static Scene Lasting => scenes[0];

    /// <summary>Names a scene, with the function that builds its root objects anew for each load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    /// <summary>Replaces every loaded scene with this one.</summary>
    public static Task Load(string name) => Request(() => Open(name, builders[name], additive: false));

    /// <summary>Loads a scene beside the others.</summary>
    public static Task LoadAdditive(string name) => Request(() => Open(name, builders[name], additive: true));

    /// <summary>Unloads the oldest loaded scene of that name, if there is one.</summary>
    public static Task Unload(string name) => Request(() => Close(FindScene(name)));

    public static Scene? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    /// <summary>Every active object, in tree order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).Where(member => member.IsActiveInScene);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(member => member.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag) => ActiveObjects().Where(member => member.Tag == tag);

    /// <summary>The components of that type on active objects.</summary>
    public static IEnumerable<T> FindAll<T>() => ActiveObjects().SelectMany(member => member.Components).OfType<T>();

    internal static void FinishLoads()
    {
        for (int left = requests.Count; left > 0; left--)
        {
            var (change, done) = requests.Dequeue();
            Log.Guard(change);
            done.SetResult();
        }
    }

    internal static void Clear()
    {
        CloseAll();
        Lasting.DestroyAll();
        builders.Clear();
        requests.Clear();
        ObjectPool.Clear();
        SceneLoaded = null;
    }

    private static Task Request(Action change)
    {
        var done = new TaskCompletionSource();
        requests.Enqueue((change, done));
        return done.Task;
    }

    private static void Open(string name, Func<IEnumerable<SceneObject>> build, bool additive)
    {
        var scene = new Scene(name);
        if (!additive)
        {
            // What the scenes that go leave free is handed back, unless nothing goes, as at the first.
            if (scenes.Count > 1)
            {
                CloseAll();
                NativeHeap.TrimSoon();
            }
            ActiveScene = scene;
        }
        scenes.Add(scene);
        SceneObject[] roots = [.. build()];
        PicturesAhead.Decode(roots);
        scene.Add(roots);
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            Log.Guard(scene, listener);
        }
    }

    private static void CloseAll()
    {
        while (scenes.Count > 1)
        {
            Close(scenes[^1]);
        }
    }

    private static void Close(Scene? scene)
    {
        if (scene is null)
        {
            return;
        }
        scene.DestroyAll();
        scenes.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = scenes[^1];
        }
    }
}
