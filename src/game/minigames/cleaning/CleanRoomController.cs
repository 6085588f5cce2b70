/*
 * Sets up and runs the cleaning round. Start draws a room, takes that room's rubbing time from the
 * settings and lays out its tools before the base class may begin play. Spots, hairs and tools
 * then report through Reward, which plays the sparkle and adds the point, while dragged tools read
 * OfftoolMove to learn whether they may move.
 */
namespace Lumadine.Game;

/// <summary>The game of cleaning and tidying one of two rooms against the clock.</summary>
public sealed class CleanRoomController() : MiniGameController(MiniGame.Cleaning, "Cleaning")
{
    public const int Goal = 35;

    private const string timeFirrstCount = "timeFirrstCount";

    public static CleanRoomController instance => Singleton<CleanRoomController>.Instance;

    public required IReadOnlyList<InitRoom> room { get; init; }

    public required CleanningCountDown Clock { get; init; }

    public required CleaningScoreManager Score { get; init; }

    public required ParticleEmitter sparkle { get; init; }

    /// <summary>True while tools may be dragged.</summary>
    public bool OfftoolMove { get; private set; } = true;

    public float cleanMirrorTime { get; private set; }

    /// <summary>Gives the point for one chore, with a sparkle where it was done.</summary>
    public void Reward(Vector2 place, string sound)
    {
        sparkle.Object.Position = place;
        sparkle.Play();
        PlaySound(Resources.Clip($"Sound/{sound}"));
        Score.IncreaseScore();
    }

    protected override void OnCreate()
    {
        Singleton<CleanRoomController>.Claim(this);
        base.OnCreate();
    }

    protected override void Start()
    {
        var config = MiniGameConfig.Read<MiniGame_CleaningConfig>();
        int drawn = Chance.Range(0, room.Count);
        // Index 0 has its own rubbing time; any other index uses the Room1 value.
        cleanMirrorTime = drawn == 0 ? config.CleanMirrorTime_Room0 : config.CleanMirrorTime_Room1;
        room[drawn].RandomMatchingTool();
        room[drawn].Object.IsActive = true;
        Clock.Show(config.CleanTime);
        Score.SetGoal(this, Goal);
        // Needs the clock and goal set first, since a player who has seen the intro goes straight
        // to BeginPlay.
        base.Start();
        StopEffect();
    }

    protected override void BeginPlay()
    {
        App.Settings.SetInt(timeFirrstCount, 1);
        Clock.StartCount(this);
    }

    protected override void AllowInput(bool isAllowed) => OfftoolMove = isAllowed;

    protected override void OnGameOver(bool isWin)
    {
        Clock.StopTime();
        // ToolMouseDrag reads this on its next drag event and then sends a held tool back to its
        // place.
        OfftoolMove = false;
    }
}
