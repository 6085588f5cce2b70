namespace Lumadine.Game;

/// <summary>Keeps its rectangle unseen for a moment, so that a short wait does not make the screen flash.</summary>
public sealed class LateFadeIn : Component
{
    private const float UnseenSeconds = 0.2f;
    private const float FadeSeconds = 0.2f;

    private double shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.RealNow;
        Update();
    }

    protected override void Update()
    {
        float waited = (float)(Time.RealNow - shownAt);
        UiRect.Tint = Color.White with { A = Math.Clamp((waited - UnseenSeconds) / FadeSeconds, 0, 1) };
    }
}
