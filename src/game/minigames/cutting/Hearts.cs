/*
 * Fill hands the life count to the handles, listens for their losses and lays out one heart per
 * life; each loss then changes the sprite of one heart, from the last to the first.
 */
namespace Lumadine.Game;

/// <summary>The row of hearts, as wide as its rectangle allows.</summary>
public sealed class Hearts : Component
{
    private const float HeartSize = 72;

    private readonly List<Image> heartList = [];

    public required ITemplate<UiRect> heartPrefab { get; init; }

    public required Sprite heartOffSprite { get; init; }

    /// <summary>The handles, whose hearts these are.</summary>
    public required HealthLost lost { get; init; }

    public void Fill(int lives)
    {
        lost.SetLives(lives);
        lost.OnChangeHeart += ChangeHeart;
        float pitch = Math.Min(HeartSize, UiRect.Size.X / lives);
        for (int i = 0; i < lives; i++)
        {
            // Centres the row on zero: three lives give offsets of -1, 0 and 1 pitch.
            var heart = heartPrefab.Instantiate(Object).Sized(HeartSize).At((i - (lives - 1) / 2f) * pitch, 0);
            heartList.Add(heart.Get<Image>());
        }
    }

    protected override void OnDestroy() => lost.OnChangeHeart -= ChangeHeart;

    public void ChangeHeart()
    {
        // The count is already lowered when the event arrives, so it is the index of the heart
        // just lost: going from 5 to 4 marks heartList[4].
        var heart = heartList[lost.curhealth];
        heart.Sprite = heartOffSprite;
        heart.Object.PunchScale(new Vector2(0.6f), 0.5f);
    }
}
