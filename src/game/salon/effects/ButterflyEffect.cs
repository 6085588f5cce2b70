/*
 * Plays the sprites of frameList in a loop. StartFly draws a new tint and beat and starts from the
 * first frame; Update then moves on by one frame whenever the time is up.
 */
namespace Lumadine.Game;

/// <summary>A butterfly in the hair, with a tint and a wing beat of its own.</summary>
public sealed class ButterflyEffect : Component
{
    private float frameTimer = 1;
    private float timer;
    private int currentFrame;

    public required IReadOnlyList<Sprite> frameList { get; init; }

    public required SpriteRenderer selfSpriteRenderer { get; init; }

    public void StartFly()
    {
        // Seconds for each frame, so between 5 and 8 frames a second.
        frameTimer = Chance.Range(0.125f, 0.2f);
        selfSpriteRenderer.Color = new Color(Chance.Range(0.5f, 0.95f), 1, 1, Chance.Range(0.5f, 1));
        Show(0);
    }

    protected override void Update()
    {
        if ((timer += Time.Delta) >= frameTimer)
        {
            Show((currentFrame + 1) % frameList.Count);
        }
    }

    private void Show(int frame) => (timer, currentFrame, selfSpriteRenderer.Sprite) = (0, frame, frameList[frame]);
}
