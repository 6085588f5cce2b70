/*
 * Starts the engine before a test and stops it afterwards, collecting in between what Log reports
 * as faults. Tests add objects with Show and move time on with Play; a fault fails the test at
 * Dispose even if its own assertions held.
 */
namespace Lumadine.Engine.Tests;

/// <summary>A running engine with an empty scene, on a data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-");

    protected EngineTest()
    {
        // Subscribed before Start, so that faults while starting count too.
        Log.Faulted += Faults.Add;
        Start();
    }

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        App.Stop();
        Log.Faulted -= Faults.Add;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // Last, because a failure throws and would skip the cleaning up above.
        Assert.Empty(Faults);
    }

    /// <summary>
    /// Rounds to whole frames of 1/60 second: 0.1 runs 6, and 0 runs none.
    /// </summary>
    protected static void Play(float seconds = 1f / 60)
    {
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            App.Step(1f / 60);
        }
    }

    protected static T Show<T>(T root) where T : SceneObject
    {
        Stage.ActiveScene.Add(root);
        return root;
    }

    protected void Start(TextWriter? log = null)
    {
        App.Start(new AppOptions
        {
            DataFolder = folder.FullName,
            Graphics = OffscreenGraphics.Shared,
            Device = null!,
            LogOutput = log ?? TextWriter.Null,
        });
        Stage.Register("Empty", () => []);
        Stage.Load("Empty");
        Play();
    }
}
