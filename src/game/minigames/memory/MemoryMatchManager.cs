/*
 * Runs the memory game from the deal to the verdict. Start chooses a board size and deals the
 * cards face up before the base class takes over; BeginPlay then schedules the turning down and
 * the countdown. Taps reach Turn through each card's callback; it keeps the first card in
 * firstOpen until a second one comes, and Compare either files both in openedCards or has them
 * turned back. Taps are barred by isClickBTN, which follows AllowInput, and by isProcessing, which
 * covers the time before the cards turn down and the pause after a mismatch.
 */
namespace Lumadine.Game;

/// <summary>The memory game: cards are shown, turned down, and turned up two at a time until all are paired.</summary>
public sealed class MemoryMatchManager() : MiniGameController(MiniGame.Matching, "Matching")
{
    private const string Matching2 = "Matching2";
    private const int Pictures = 10;
    private const int FirstPairs = 2;
    private const float TapSpeed = 1.2f;

    private readonly List<FlipCard> cards = [];
    private readonly List<FlipCard> openedCards = [];
    private FlipCard? firstOpen;
    private int timeout;
    private bool isProcessing = true;
    private bool isClickBTN;

    public required SceneObject bg { get; init; }

    public required Text Digits { get; init; }

    public required ParticleEmitter halloEffect { get; init; }

    /// <summary>A child who quits during the very first intro sees it again.</summary>
    protected override bool IsSeenWhenShown => false;

    protected override void Start()
    {
        SpawnBoardFromRemoteConfig();
        base.Start();
    }

    protected override void BeginPlay()
    {
        // The cards take one second to glide to their places, so they turn down only after that.
        After(1.1f, RotateBack);
        StartRoutine(StartCountdown(timeout));
    }

    /// <summary>No card turns from the moment the intro is called, while its panel is still sliding in.</summary>
    protected override void AllowInput(bool isAllowed) => isClickBTN = !isAllowed;

    /// <summary>The last entry is drawn only when it is the only one left.</summary>
    private static int TakeFrom(List<int> pool)
    {
        int index = Chance.Range(0, pool.Count - 1);
        int taken = pool[index];
        pool.RemoveAt(index);
        return taken;
    }

    /// <summary>
    /// Rows times columns, less the skipped cells, must equal twice the pairs, because InitBoard
    /// draws one card per cell from the deal. Cells are numbered row by row: five pairs use 3 by 4
    /// cells without 4 and 7, the ends of the middle row, which leaves 10. Six pairs take the last
    /// arm.
    /// </summary>
    private static (int Rows, int Columns, int[] Skipped, float Scale, Vector2 Space, Vector2 Start) LayoutOf(
        int pairs) => pairs switch
        {
            2 => (2, 2, [], 0.9f, new(3.5f, 5), new(-1.7f, -4)),
            3 => (3, 2, [], 0.7f, new(3.5f, 4), new(-1.7f, -5)),
            4 => (3, 3, [4], 0.6f, new(2.2f, 4), new(-2.2f, -5)),
            5 => (3, 4, [4, 7], 0.45f, new(1.7f, 3), new(-2.5f, -4)),
            _ => (3, 4, [], 0.45f, new(1.7f, 3), new(-2.5f, -4)),
        };

    private void SpawnBoardFromRemoteConfig()
    {
        var config = MiniGameConfig.Read<MiniGame_MatchingConfigList>();
        // Two pairs are dealt while the stored flag is 0; it is set right after, so later boards
        // get their size from the weighted draw.
        int count = App.Settings.GetInt(Matching2) == 0 ? FirstPairs : config.Draw().MatchNumber;
        App.Settings.SetInt(Matching2, 1);
        // Looked up by size, since the first board does not come from a drawn row.
        timeout = config.ConfigList.Find(row => row.MatchNumber == count)?.MatchTime ?? 0;
        Digits.Value = $"{timeout:D2}";
        InitBoard(count);
    }

    private void InitBoard(int matchNumber)
    {
        List<int> pool = [.. Enumerable.Range(0, Pictures)];
        // TakeFrom runs once per pair and its result is repeated, so two pairs may give 7, 7, 3,
        // 3, and no picture serves two pairs.
        List<int> deal = [.. Enumerable.Range(0, matchNumber).SelectMany(_ => Enumerable.Repeat(TakeFrom(pool), 2))];
        var (rows, columns, skipped, scale, space, start) = LayoutOf(matchNumber);
        foreach (int cell in Enumerable.Range(0, rows * columns).Except(skipped))
        {
            string name = $"Card{TakeFrom(deal)}";
            var face = Resources.Sprite($"Memory/{name}");
            var side = new SpriteRenderer(face, 1);
            var card = new FlipCard { Side = side, Face = face, Tapped = Turn };
            var holder = new SceneObject(name, new SceneObject("Side", side), new BoxCollider(3.4f, 4.7f), card)
            {
                Tag = "Pic",
                LocalScale = new Vector2(scale),
            };
            // The remainder gives the column and the whole quotient the row: on the 2 by 2 board,
            // cell 3 is column 1, row 1, and lands at (1.8, 1).
            bg.Add(holder).TweenPosition(start + space * new Vector2(cell % columns, cell / columns), 1);
            cards.Add(card);
        }
    }

    private void RotateBack()
    {
        cards.ForEach(card => card.FlipTheCard(2));
        isProcessing = false;
    }

    private void Turn(FlipCard card)
    {
        // The check against firstOpen keeps a card from being paired with itself by a second tap.
        if (isClickBTN || isProcessing || isGameOver || card.isAnimating() || card == firstOpen || openedCards.Contains(card))
        {
            return;
        }
        halloEffect.Object.Position = card.Object.Position;
        halloEffect.Play();
        card.FlipTheCard(TapSpeed);
        if (firstOpen is not { } first)
        {
            firstOpen = card;
            MemorySoundManager.instance?.PlaySound(Resources.Clip("Sound/CardFlip"));
            return;
        }
        firstOpen = null;
        Compare(first, card);
    }

    private void Compare(FlipCard first, FlipCard second)
    {
        // Both cards loaded their face by the same name, so a pair is recognised only if equal
        // names yield equal sprites.
        bool isPair = first.Face == second.Face;
        var sounds = MemorySoundManager.instance;
        if (!isPair)
        {
            sounds?.PlayWrongSound();
            StartRoutine(FlipBothCard(first, second));
            return;
        }
        sounds?.PlayCorrectSound();
        openedCards.AddRange([first, second]);
        if (openedCards.Count == cards.Count)
        {
            GameOver(Win);
        }
    }

    private IEnumerator<Wait> FlipBothCard(FlipCard first, FlipCard second)
    {
        isProcessing = true;
        // Longer than the 0.83 seconds of a turn at TapSpeed, so the second card is fully seen
        // before both go back.
        yield return Wait.Seconds(1);
        first.FlipTheCard(TapSpeed);
        second.FlipTheCard(TapSpeed);
        isProcessing = false;
    }

    private IEnumerator<Wait> StartCountdown(int countdownValue)
    {
        // The cards start turning at 1.1 seconds and need half a second, so counting begins once
        // they lie face down.
        yield return Wait.Seconds(2);
        // Zero gets its own second too: a timeout of 30 takes 31 steps before the loss.
        for (int value = countdownValue; value >= 0 && !isGameOver; value--)
        {
            Digits.Value = $"{value:D2}";
            yield return Wait.Seconds(1);
        }
        GameOver(Lose);
    }
}
