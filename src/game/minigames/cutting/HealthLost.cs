namespace Lumadine.Game;

/// <summary>The scissors' handles. A tool that hits them costs a heart, and the last heart ends the game.</summary>
public sealed class HealthLost : Component, ITriggerListener
{
    public const string HalfName = "haircut";

    public int maxhealth { get; private set; } = 5;

    public int curhealth { get; private set; }

    /// <summary>Raised after every heart lost.</summary>
    public event Action? OnChangeHeart;

    public void SetLives(int lives) => curhealth = maxhealth = lives;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != HairScript.ToolTag)
        {
            Brush(other);
            return;
        }
        if (curhealth == 0)
        {
            return;
        }

        // The handles swing about as the scissors lean, and one tool must not hit them twice.
        other.Object.Hidden().Destroy();
        SoundController.instance.PlayClick(Resources.Clip("Sound/LoseHeart"));
        curhealth--;
        OnChangeHeart?.Invoke();
        if (curhealth == 0)
        {
            CuttingGameController.Of(this).GameOver(MiniGameController.Lose);
        }
    }

    /// <summary>A lock of hair bumps the handles; their own scissors and the snipped halves make no sound.</summary>
    private void Brush(Collider other)
    {
        if (other.Object != Object.Parent && other.Object.Parent != Object.Parent && !other.Object.Name.Contains(HalfName))
        {
            SoundController.instance.PlaySoundEffect(Resources.Clip("Sound/Bump"));
        }
    }
}
