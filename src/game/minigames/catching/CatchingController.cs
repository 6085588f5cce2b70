/*
 * Runs the bug-catching round on top of MiniGameController. Start puts the configured time and
 * goal on show before the base class decides between the intro and immediate play. BeginPlay then
 * sets the clock and the spawners going together, and OnGameOver stops both and puts the tweezers
 * away.
 */
namespace Lumadine.Game;

/// <summary>The game of carrying bugs to the bin against the clock.</summary>
public sealed class CatchingController() : MiniGameController(MiniGame.Catching, "Catching")
{
    private const string playSpawn = "playSpawn";

    public static CatchingController instance => Singleton<CatchingController>.Instance;

    public required IReadOnlyList<SpawnBug> movingBug { get; init; }

    public required CountDown Clock { get; init; }

    public required CatchingScore Score { get; init; }

    public required SceneObject tweezers { get; init; }

    public MiniGame_CatchingConfig config { get; } = MiniGameConfig.Read<MiniGame_CatchingConfig>();

    protected override void OnCreate()
    {
        Singleton<CatchingController>.KeepFirst(this);
        base.OnCreate();
    }

    protected override void Start()
    {
        StopEffect();
        Sound.musicAudioSource.IsMuted = true;
        Clock.Show(config.CatchingTime);
        Score.SetGoal(this, config.BugNumber);
        // Comes last because the base may call BeginPlay at once, and the clock then counts from
        // the value that Show has stored.
        base.Start();
    }

    protected override void BeginPlay()
    {
        App.Settings.SetInt(playSpawn, 1);
        Clock.StartCount(this);
        foreach (var spawner in movingBug)
        {
            spawner.StartSpawning();
        }
    }

    protected override void AllowInput(bool isAllowed) => tweezers.Get<BoxCollider>().IsEnabled = isAllowed;

    protected override void OnGameOver(bool isWin)
    {
        tweezers.IsActive = false;
        Clock.StopTime();
        foreach (var spawner in movingBug)
        {
            spawner.StopSpawning();
        }
    }
}
