namespace Lumadine.Game;

/// <summary>How long a round of cleaning lasts, and how long a smudge must be rubbed in each room.</summary>
public sealed class MiniGame_CleaningConfig : IMiniGameConfig
{
    public int CleanTime;
    public float CleanMirrorTime_Room0;
    public float CleanMirrorTime_Room1;

    public bool IsPlayable =>
        CleanTime is >= 0 and <= CountDown.Longest && CleanMirrorTime_Room0 > 0 && CleanMirrorTime_Room1 > 0;
}
