/*
 * Start draws random tools for the board as black silhouettes, reshuffles the same numbers into
 * the order of offering, and deals the first turn. Placed pieces signal a finished turn through
 * GlobalValue.isNextTurn, which Update polls and clears before UpdateImageName deals the next turn
 * or declares the win. Update also runs the clock, which can end the game as a loss. Object names
 * link the two sides: a piece is named by its number, and its silhouette by ImageShow_ and that
 * number.
 */
namespace Lumadine.Game;

/// <summary>The silhouette puzzle: salon tools are offered three at a time, against the clock.</summary>
public sealed class PuzzleController() : MiniGameController(MiniGame.Puzzle, "Puzzle")
{
    public const int PiecesInTurn = 3;
    public const float RestScale = 0.7f;

    private static readonly string[] tools =
    [
        "Comb", "Brush", "Scissors_Straight", "Trimmer", "Razor", "Spray", "Soap", "Shower", "Wind", "Towel",
        "Straightener", "Curl", "Braid", "Shaving_Foam", "GrowHair", "Magic_Star", "Hat", "Glass", "Necklace",
        "HeadBand", "Mustache", "Wig", "Clothes",
    ];

    private readonly int[] listImageBase = [.. Enumerable.Range(1, tools.Length)];
    /// <summary>
    /// The latest reveal routine of each piece, by its index in Pieces, which therefore must not
    /// hold more than PiecesInTurn.
    /// </summary>
    private readonly Routine?[] curCo = new Routine?[PiecesInTurn];
    private int[] listImageRandomed = [];
    /// <summary>
    /// Index in listImageRandomed of the last number offered; -1 before the first turn.
    /// </summary>
    private int sttImage = -1;
    private float timeLeft;

    public required IReadOnlyList<Image> listImage { get; init; }

    public required IReadOnlyList<DragableUIObject> Pieces { get; init; }

    public required SceneObject Clocks { get; init; }

    public required Text ClockLabel { get; init; }

    /// <summary>Takes a picture through two sizes and back to rest, each tween starting a pause after the one before.</summary>
    public static IEnumerable<Wait> Pulse(SceneObject target, float first, float second, float seconds, float pause)
    {
        target.TweenScale(first, seconds);
        yield return Wait.Seconds(pause);
        target.TweenScale(second, seconds);
        yield return Wait.Seconds(pause);
        target.TweenScale(RestScale, seconds);
    }

    protected override void Start()
    {
        timeLeft = MiniGameConfig.Read<MiniGame_PuzzleConfig>().PuzzleTime;
        Chance.Shuffle(listImageBase.AsSpan());
        // The range makes a new array, so the later shuffle leaves the base alone. It throws if
        // the board has more places than there are tools.
        listImageRandomed = listImageBase[..listImage.Count];
        foreach (var (image, number) in listImage.Zip(listImageRandomed))
        {
            (image.Sprite, image.Color) = (PictureOf(number), Color.FromHex("000000"));
            (image.Object.Name, image.Object.Tag) = ($"ImageShow_{number}", "ImageShow");
        }
        // The silhouettes have their numbers by now, so this changes only the order of offering;
        // without it, the pieces would come in board order.
        Chance.Shuffle(listImageRandomed.AsSpan());
        UpdateImageName();
        StartRoutine(PulseBoard());
        base.Start();
    }

    protected override void BeginPlay() => Clocks.IsActive = true;

    protected override void OnGameOver(bool isWin)
    {
        foreach (var piece in Pieces)
        {
            piece.IsEnabled = false;
        }
    }

    protected override void Update()
    {
        // Settled before the clock is read, so that a board completed in the very last frame is
        // declared won first.
        if (GlobalValue.isNextTurn)
        {
            GlobalValue.isNextTurn = false;
            UpdateImageName();
        }
        if (HasBegun && !isGameOver)
        {
            timeLeft -= Time.Delta;
            // The cast drops the fraction: 59.9 shows as 59, and a remainder just below zero still
            // shows as 00.
            ClockLabel.Value = $"00:{(int)timeLeft:D2}";
            if (timeLeft <= 0)
            {
                GameOver(Lose);
            }
        }
    }

    /// <summary>
    /// Numbers start at 1, the array at 0.
    /// </summary>
    private static Sprite PictureOf(int number) => Resources.Sprite($"Tools/{tools[number - 1]}");

    private static IEnumerator<Wait> WaitShow(DragableUIObject piece)
    {
        // The piece placed last needs 0.3 seconds to slide home, so it arrives before it is shown.
        yield return Wait.Seconds(0.5f);
        piece.Show(true);
        foreach (var step in Pulse(piece.Object, 1.2f, 1, 0.3f, 0.3f))
        {
            yield return step;
        }
    }

    private void UpdateImageName()
    {
        // Reached only after the last turn offered is complete. With nine silhouettes and three
        // pieces the index goes -1, 2, 5, 8, and the fourth call wins. The board must hold a
        // multiple of the number of pieces, or the loop below would read past the end.
        if (sttImage == listImage.Count - 1)
        {
            GameOver(Win);
            return;
        }
        for (int index = 0; index < Pieces.Count; index++)
        {
            var piece = Pieces[index];
            int number = listImageRandomed[++sttImage];
            piece.Object.Name = $"{number}";
            piece.Object.Get<Image>().Sprite = PictureOf(number);
            piece.Object.LocalScale = new Vector2(RestScale);
            piece.Show(false);

            // A quick child finishes a turn before the last reveal has settled.
            curCo[index]?.Stop();
            curCo[index] = StartRoutine(WaitShow(piece));
        }
    }

    /// <summary>Runs down the board, each silhouette starting as the one before heads back to rest.</summary>
    private IEnumerator<Wait> PulseBoard()
    {
        foreach (var image in listImage)
        {
            foreach (var step in Pulse(image.Object, 0.9f, 0.6f, 0.2f, 0.1f))
            {
                yield return step;
            }
        }
    }
}
