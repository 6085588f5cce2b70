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
    private int[] listImageRandomed = [];
    private int sttImage = -1;
    private float timeLeft;

    public required IReadOnlyList<Image> listImage { get; init; }

    public required IReadOnlyList<DragableUIObject> Pieces { get; init; }

    public required SceneObject Clocks { get; init; }

    public required Text ClockLabel { get; init; }

    /// <summary>Takes a picture through two sizes and back to rest.</summary>
    public static IEnumerator<Wait> Pulse(SceneObject target, float first, float second, float seconds)
    {
        foreach (float scale in new[] { first, second, RestScale })
        {
            target.TweenScale(scale, seconds);
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void Start()
    {
        timeLeft = MiniGameConfig.Read<MiniGame_PuzzleConfig>().PuzzleTime;
        Chance.Shuffle(listImageBase.AsSpan());
        listImageRandomed = listImageBase[..listImage.Count];
        foreach (var (image, number) in listImage.Zip(listImageRandomed))
        {
            (image.Sprite, image.Color) = (PictureOf(number), Color.FromHex("000000"));
            (image.Object.Name, image.Object.Tag) = ($"ImageShow_{number}", "ImageShow");
        }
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
        if (GlobalValue.isNextTurn)
        {
            GlobalValue.isNextTurn = false;
            UpdateImageName();
        }
        if (HasBegun && !isGameOver)
        {
            timeLeft -= Time.Delta;
            ClockLabel.Value = $"00:{(int)timeLeft:D2}";
            if (timeLeft <= 0)
            {
                GameOver(Lose);
            }
        }
    }

    private static Sprite PictureOf(int number) => Resources.Sprite($"Tools/{tools[number - 1]}");

    private static IEnumerator<Wait> WaitShow(DragableUIObject piece)
    {
        yield return Wait.Seconds(0.5f);
        piece.Show(true);
        piece.StartRoutine(Pulse(piece.Object, 1.2f, 1, 0.3f));
    }

    private void UpdateImageName()
    {
        if (sttImage == listImage.Count - 1)
        {
            GameOver(Win);
            return;
        }
        foreach (var piece in Pieces)
        {
            int number = listImageRandomed[++sttImage];
            piece.Object.Name = $"{number}";
            piece.Object.Get<Image>().Sprite = PictureOf(number);
            piece.Show(false);
            StartRoutine(WaitShow(piece));
        }
    }

    private IEnumerator<Wait> PulseBoard()
    {
        foreach (var image in listImage)
        {
            StartRoutine(Pulse(image.Object, 0.9f, 0.6f, 0.15f));
            yield return Wait.Seconds(0.2f);
        }
    }
}
