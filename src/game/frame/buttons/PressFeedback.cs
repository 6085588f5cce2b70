namespace Lumadine.Game;

/// <summary>Answers a press on a plain button with a movement and a sound.</summary>
public sealed class PressFeedback(string sound = "Click") : Component, IPressHandler
{
    private const float Squeeze = -0.14f;
    private const float Seconds = 0.3f;

    public bool IsInteractable => Object.Find<Button>()?.IsInteractable ?? true;

    void IPressHandler.OnPointerDown()
    {
        if (IsInteractable)
        {
            Object.PunchScale(Object.LocalScale * Squeeze, Seconds, elasticity: 0.5f).InRealTime();
            SoundController.instance.PlayClick(Resources.Clip($"Sound/{sound}"));
        }
    }
}
