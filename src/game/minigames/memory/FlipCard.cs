/*
 * Turns a card by moving an angle between 0, the back, and 180, the face, towards the goal of the
 * side wanted. A tap is only reported through Tapped, so the owner decides whether the card turns.
 */
namespace Lumadine.Game;

/// <summary>A memory card, which turns about its vertical axis.</summary>
public sealed class FlipCard : Component, IPickHandler
{
    private const float FLIP_LIMIT_DEGREE = 180;
    private const float rotateDegreePerSecond = 180;

    private float angle = FLIP_LIMIT_DEGREE;
    private bool isFaceUp = true;

    public required SpriteRenderer Side { get; init; }

    public required Sprite Face { get; init; }

    public required Action<FlipCard> Tapped { get; init; }

    private float Goal => isFaceUp ? FLIP_LIMIT_DEGREE : 0;

    public bool isAnimating() => angle != Goal;

    public void OnPickDown() => Tapped(this);

    /// <summary>
    /// The argument is a speed factor, not a duration: 2 turns the card in half a second, 1.2 in
    /// about 0.83.
    /// </summary>
    public void FlipTheCard(float timeFlip)
    {
        isFaceUp = !isFaceUp;
        StartRoutine(flip(timeFlip));
    }

    private IEnumerator<Wait> flip(float time)
    {
        while (isAnimating())
        {
            float step = rotateDegreePerSecond * Time.Delta * time;
            // The clamp makes the angle land exactly on 0 or 180, which the exact comparison in
            // isAnimating needs to end the loop.
            angle = Math.Clamp(angle + (isFaceUp ? step : -step), 0, FLIP_LIMIT_DEGREE);
            Side.Sprite = angle > FLIP_LIMIT_DEGREE / 2 ? Face : Resources.Sprite("Memory/Back");
            // The width shrinks to nothing at 90 degrees, which hides the change of sprite there.
            Side.Object.LocalScale = new Vector2(MathF.Abs(MathF.Cos(float.DegreesToRadians(angle))), 1);
            yield return Wait.Frame;
        }
    }
}
