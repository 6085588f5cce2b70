/*
 * Holds the settings and helpers by which derived buttons answer a press. Nothing here listens for
 * one: a derived class calls PlaySoundOnClick and Punch from its own click handling. Each jolt has
 * its own switch, off by default, and its own timing and strength, so that several can run on the
 * object at once.
 */
namespace Lumadine.Game;

/// <summary>What all of the game's buttons share: a click sound, and up to three jolts that answer a press.</summary>
public abstract class PunchingButton : Component
{
    private const float PunchSeconds = 0.3f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 0.5f;

    /// <summary>
    /// Fetched from the object on each read, so the object must carry a Button by the time that
    /// this is used.
    /// </summary>
    public Button selfButton => Object.Get<Button>();

    public AudioClip? clickSound { get; set; }

    public bool UsePunchMove { get; set; }

    public float moveDelay { get; set; }

    public float moveDuration { get; set; } = PunchSeconds;

    public int moveVibrato { get; set; } = PunchVibrato;

    public float moveElasticity { get; set; } = PunchElasticity;

    /// <summary>
    /// Negative Y points down, so the button dips by 10 units.
    /// </summary>
    public Vector2 moveVector { get; set; } = new(0, -10);

    public bool UsePunchScale { get; set; }

    public float scaleDelay { get; set; }

    public float scaleDuration { get; set; } = PunchSeconds;

    public int scaleVibrato { get; set; } = PunchVibrato;

    public float scaleElasticity { get; set; } = PunchElasticity;

    /// <summary>
    /// An amount added to the scale on both axes, not a factor: a button at scale 1 shrinks towards
    /// 0.86.
    /// </summary>
    public Vector2 scaleVector { get; set; } = new(-0.14f);

    public bool UsePunchRotate { get; set; }

    public float rotateDelay { get; set; }

    public float rotateDuration { get; set; } = PunchSeconds;

    public int rotateVibrato { get; set; } = PunchVibrato;

    public float rotateElasticity { get; set; } = PunchElasticity;

    /// <summary>In degrees.</summary>
    public float rotateVector { get; set; } = 10;

    protected static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    public void PlaySoundOnClick() => SoundController.instance.PlayClick(clickSound);

    /// <summary>
    /// A delay holds back only its own jolt: with a moveDelay of 0 and a scaleDelay of 0.1, the dip
    /// starts at once and the shrinking a tenth of a second later.
    /// </summary>
    protected void Punch()
    {
        if (UsePunchMove)
        {
            Object.PunchPosition(moveVector, moveDuration, moveVibrato, moveElasticity).WithDelay(moveDelay);
        }
        if (UsePunchRotate)
        {
            Object.PunchAngle(rotateVector, rotateDuration, rotateVibrato, rotateElasticity).WithDelay(rotateDelay);
        }
        if (UsePunchScale)
        {
            Object.PunchScale(scaleVector, scaleDuration, scaleVibrato, scaleElasticity).WithDelay(scaleDelay);
        }
    }
}
