/*
 * Drives the sprite's opacity with two timers, of which fadeOutTimer rules while it is above zero.
 * StartSparkle fills it, so the star starts at its brightest, fades, turns, and then fades in
 * again.
 */
namespace Lumadine.Game;

/// <summary>A star in the hair. It blinks, and turns each time it has vanished.</summary>
public sealed class StarEffect : Component
{
    private float appearTime = 1;
    private float fadeInTimer;
    private float fadeOutTimer;

    public required SpriteRenderer selfSpriteRenderer { get; init; }

    public void StartSparkle() => fadeOutTimer = appearTime = Chance.Range(0.25f, 0.5f);

    protected override void Update()
    {
        if (fadeOutTimer <= 0)
        {
            fadeInTimer += Time.Delta;
            // Once fully in, the fade out starts from appearTime, so the opacity stays at 1 across
            // the change.
            fadeOutTimer = fadeInTimer >= appearTime ? appearTime : 0;
        }
        else if ((fadeOutTimer -= Time.Delta) <= 0)
        {
            fadeInTimer = fadeOutTimer = 0;
            Object.LocalAngle -= Chance.Range(0, 179.9f);
        }

        selfSpriteRenderer.Color = Color.White with { A = (fadeOutTimer > 0 ? fadeOutTimer : fadeInTimer) / appearTime };
    }
}
