namespace Lumadine.Game;

/// <summary>Plays an effect whenever its object appears.</summary>
public sealed class SoundOnShow(string sound) : Component
{
    protected override void OnEnable() => SoundController.instance.PlayClick(Resources.Clip($"Sound/{sound}"));
}
