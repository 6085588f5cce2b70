/*
 * Asks for 60 frames a second as it is created, and offers itself as the shared instance through
 * KeepFirst.
 */
namespace Lumadine.Game;

/// <summary>Sets the frame rate.</summary>
public sealed class MyDisPlayFPS : Component
{
    public static MyDisPlayFPS instance => Singleton<MyDisPlayFPS>.Instance;

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        Singleton<MyDisPlayFPS>.KeepFirst(this);
    }
}
