/*
 * Ties the customer game together. Waiting chairs ask it for customers, each customer takes a
 * request from the shared pool and returns it on leaving, and scores pass through here to the
 * score counter. The clock running out loses and reaching the target wins. The result moves a
 * stored streak, which sets how quickly seats refill in the next game.
 */
namespace Lumadine.Game;

/// <summary>The customer game: each customer is dragged to the right chair, the sooner the better.</summary>
public sealed class ServicesController() : MiniGameController(MiniGame.Services, "ServiceMiniGame")
{
    private const string StreakServiceMiniGame = "ServiceMiniGameStreak";
    private const float deltaAppearTime = 0.5f;
    private const int WorstStreak = -10;

    /// <summary>
    /// Each request is in here twice and a customer holds one until leaving, so at most two
    /// customers at a time want the same service.
    /// </summary>
    private readonly List<MiniGame_CharacterRequest> requestPool =
        [.. Enum.GetValues<MiniGame_CharacterRequest>(), .. Enum.GetValues<MiniGame_CharacterRequest>()];

    public static ServicesController instance => Singleton<ServicesController>.Instance;

    public required ClockMinigame clockController { get; init; }

    public required ScoreMinigame scoreController { get; init; }

    public required ITemplate<MiniGameCharacterController> boyPrefab { get; init; }

    public required ITemplate<MiniGameCharacterController> girlPrefab { get; init; }

    /// <summary>In the order of the requests.</summary>
    public required IReadOnlyList<ServicesChairScript> ServiceChairs { get; init; }

    public required IReadOnlyList<WaitingChairScript> waitingChairArray { get; init; }

    public float spawnAtWaitingChairTime { get; private set; } = 3;

    private static int Streak => App.Settings.GetInt(StreakServiceMiniGame);

    public void SpawnCharacterOnWaitingChair(int WaitingChairIndex)
    {
        if (isGameOver)
        {
            return;
        }
        var chair = waitingChairArray[WaitingChairIndex];
        var request = Chance.Pick(requestPool);
        // Takes out one copy only, so the other can still be drawn.
        requestPool.Remove(request);
        Chance.Pick([boyPrefab, girlPrefab]).Instantiate(chair.Object).SetState(chair, request);
        PlaySound(Resources.Clip("Sound/CustomerArrives"));
    }

    public void AddToRequestPool(MiniGame_CharacterRequest servingRequest) => requestPool.Add(servingRequest);

    public void SpawnScore(int Score, Vector2 ScoreSpawnPos)
    {
        // A customer may finish after the end, and a late score must not count.
        if (!isGameOver)
        {
            scoreController.ChangeScore(Score, ScoreSpawnPos);
        }
    }

    protected override void OnCreate()
    {
        Singleton<ServicesController>.Replace(this);
        base.OnCreate();
        var config = MiniGameConfig.Read<MiniGame_ServicesConfig>();
        // Whole-number division, so the time moves in half-second steps: a streak of 3 gives 3.5
        // seconds, -4 still gives 3, and the worst, -10, gives 2.
        spawnAtWaitingChairTime += deltaAppearTime * (Streak / (Streak > 0 ? 2 : 5));
        clockController.SetGameTime(config.ServicesTime);
        clockController.OnTimeOutAction += () => GameOver(Lose);
        scoreController.SetTargetScore(config.Target);
        scoreController.OnWinAction += () => GameOver(Win);
    }

    protected override void Start()
    {
        StopEffect();
        Sound.musicAudioSource.IsMuted = true;
        base.Start();
    }

    /// <summary>
    /// The clock counts only while enabled, so no time is lost before play begins.
    /// </summary>
    protected override void BeginPlay() => clockController.IsEnabled = true;

    /// <summary>The salon stands still behind the grey while the intro is up, the first one too.</summary>
    protected override void AllowInput(bool isAllowed)
    {
        Panels.greyBackground.IsActive = !isAllowed;
        Time.Scale = isAllowed ? 1 : 0;
    }

    protected override void OnGameOver(bool isWin)
    {
        // Stopped on a win too, or it could still run out afterwards and report a loss.
        clockController.IsEnabled = false;
        int streak = Streak;
        GameLogger.LogWinLoseForMinigame_ByLevel("Services", streak >= 0 ? $"{streak}" : $"Minus_{-streak}", isWin);
        // Neither result carries the streak across 0 in one step unless it starts there: a win
        // turns -7 into -2 and -3 into 0, and a loss turns 1 into 0, then 0 into -1.
        int next = (isWin, streak) switch
        {
            (true, < 0) => Math.Min(streak + 5, 0),
            (true, _) => streak + 1,
            (false, > 0) => Math.Max(streak - 2, 0),
            (false, _) => Math.Max(streak - 1, WorstStreak),
        };
        App.Settings.SetInt(StreakServiceMiniGame, next);
    }
}
