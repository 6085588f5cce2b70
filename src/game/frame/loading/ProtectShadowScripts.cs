namespace Lumadine.Game;

/// <summary>Makes an image that blocks the pointer as large as the screen.</summary>
public sealed class ProtectShadowScripts : Component
{
    protected override void Start() => UiRect.Size = Screen.Size;
}
