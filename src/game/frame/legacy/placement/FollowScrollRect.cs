namespace Lumadine.Game;

/// <summary>
/// Scrolls with a list and wraps around a band of <see cref="Band"/> units, so that a repeating background of that
/// height seems to go on for ever.
/// </summary>
public sealed class FollowScrollRect : Component
{
    public const float Band = 846;

    public required ScrollView followingRect { get; init; }

    public required UiRect selfRect { get; init; }

    /// <summary>The height that it rests at.</summary>
    public float anchorPosY { get; init; }

    /// <summary>The list's height in the frame before.</summary>
    public float lastPosY { get; private set; }

    protected override void OnCreate() => lastPosY = followingRect.Content.AnchoredPosition.Y;

    protected override void Update()
    {
        float contentY = followingRect.Content.AnchoredPosition.Y;
        float y = selfRect.AnchoredPosition.Y + contentY - lastPosY;
        lastPosY = contentY;
        if (y - anchorPosY >= Band)
        {
            y -= Band;
        }
        else if (y - anchorPosY <= -Band)
        {
            y += Band;
        }
        selfRect.AnchoredPosition = selfRect.AnchoredPosition with { Y = y };
    }
}
