/*
 * Turns the running stroke into sights and sounds. While the pointer is held, Update calls
 * DisplayToolEffect each frame, which spawns particles or lengthens the cut line, depending on the
 * picked tool, and moves the tool on the hand. EndDisplayToolEffect clears the line and parks that
 * tool when the stroke ends. The trail's points live in touchPosList, which StartStroke resets to
 * the stroke's first point.
 */
namespace Lumadine.Game;

// What is seen and heard at the pointer.
public sealed partial class TouchController
{
    private const int TrailPoints = 10;
    private const float SmokeAlpha = 0.25f;

    /// <summary>How far round the pointer the dye's puff spreads: hair must show all round it for the dye to puff.</summary>
    private const float SmokeReach = 0.08f;

    /// <summary>The points round the pointer that must lie over hair.</summary>
    private const int SmokeEdge = 6;
    /// <summary>
    /// A world x. With y at 0 it counts as the upper left quarter, so the parked tool takes the
    /// second grip.
    /// </summary>
    private const float ParkedX = -10;

    private readonly List<Vector2> touchPosList = [];

    public required LineRenderer cutLineRenderer { get; init; }

    public required ITemplate<ParticleEmitter> colorSmoke { get; init; }

    public required ITemplate<ParticleEmitter> StarPar { get; init; }

    public ToolOnHand? toolOnHand { get; set; }

    /// <summary>Plays the picked tool's sound, unless an effect is playing already.</summary>
    public void PlaySound()
    {
        var sound = SoundController.instance;
        // A missing sound controller, effects turned off, a clip still playing or a tool without a
        // sound all end in silence. Repeated calls therefore let a clip finish before it starts
        // again.
        if (sound is { isTurnOnEffect: true, effectAudioSource.IsPlaying: false } && SoundOf(GlobalValue.CurrentPickedTool) is { } clip)
        {
            sound.effectAudioSource.Play(Resources.Clip(clip));
        }
    }

    /// <summary>
    /// OnDisable calls this too, so it accepts that the sound controller may not exist.
    /// </summary>
    public void StopSoundEffect() => Singleton<SoundController>.OrNull?.effectAudioSource.Stop();

    /// <summary>
    /// The two range arms depend on the order of ToolEnum: a member inserted between their ends
    /// gets that range's sound unless an earlier arm names it.
    /// </summary>
    private static string? SoundOf(ToolEnum tool) => tool switch
    {
        ToolEnum.Tool_Soap => "Sound/Soap",
        ToolEnum.Tool_Shower => "Sound/Shower",
        ToolEnum.Tool_Wind => "Sound/Dryer",
        ToolEnum.Tool_Towel => "Sound/Towel",
        ToolEnum.Tool_Comb or ToolEnum.Tool_Brush => "Sound/Comb",
        ToolEnum.Tool_Spray => "Sound/Spray",
        ToolEnum.Tool_Scissors_Straight or ToolEnum.Tool_Scissors_Thining => "Sound/Scissors",
        ToolEnum.Tool_Trimmer => "Sound/Trimmer",
        ToolEnum.Tool_GrowHair => "Sound/Grow",
        ToolEnum.Tool_Trimmer_Big => "Sound/BigTrimmer",
        ToolEnum.Tool_Razor => "Sound/Razor",
        >= ToolEnum.Tool_Wavy and <= ToolEnum.Tool_Colors_Rainbow => "Sound/Curl",
        >= ToolEnum.Tool_Magic_Ice and <= ToolEnum.Tool_Magic_Star => "Sound/Magic",
        _ => null,
    };

    /// <summary>
    /// Dye puffs only where hair shows under the whole puff, so that no colour seems to land on the clothes or skin beside
    /// a lock.
    /// </summary>
    private static bool IsOverHair(Vector2 point)
    {
        if (Singleton<CharScripts>.OrNull is not { } character || !IsCovered(character.ListMyHair, point))
        {
            return false;
        }
        // Tests the rim at equal steps of 60 degrees, 0.08 units from the centre: i = 2 looks at
        // 120 degrees. One bare point is enough to refuse the puff. The points may lie over
        // different strands.
        for (int i = 0; i < SmokeEdge; i++)
        {
            if (!IsCovered(character.ListMyHair, point + Maths.Direction(i * 360f / SmokeEdge) * SmokeReach))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsCovered(List<HairController> hair, Vector2 point)
    {
        for (int i = 0; i < hair.Count; i++)
        {
            if (hair[i].Holds(point))
            {
                return true;
            }
        }
        return false;
    }

    private static Color SmokeColorOf(ToolEnum dye)
    {
        var store = TextureManager.instance;
        // Ombre takes a random blend of its two colours for each puff, and the last arm a random
        // key of the current rainbow gradient. That arm stands for the rainbow only because
        // DisplayToolEffect passes nothing but the three dyes.
        return dye switch
        {
            ToolEnum.Tool_Colors_Flat => store.flatColorForColorTouch,
            ToolEnum.Tool_Colors_Ombre => Color.Lerp(store.ombreBottomColor, store.ombreTopColor, Chance.Range(0f, 1f)),
            _ => Chance.Pick(store.rainbowGradient[store.rainbowColorIndex].Keys).Color,
        };
    }

    private void DisplayToolEffect()
    {
        switch (GlobalValue.CurrentPickedTool)
        {
            case ToolEnum.Tool_Towel or ToolEnum.Tool_Comb or ToolEnum.Tool_Brush:
                ObjectPool.Spawn(StarPar, currentTouchPos);
                break;
            case ToolEnum.Tool_Scissors_Straight or ToolEnum.Tool_Scissors_Thining or ToolEnum.Tool_Trimmer:
                ExtendTrail();
                break;
            // When the dye is not over hair, the guard fails and no other case matches, so nothing
            // is spawned, but the tool on the hand still moves.
            case >= ToolEnum.Tool_Colors_Flat and <= ToolEnum.Tool_Colors_Rainbow and var dye when IsOverHair(currentTouchPos):
                ObjectPool.Spawn(colorSmoke, currentTouchPos).Color = SmokeColorOf(dye) with { A = SmokeAlpha };
                break;
        }

        toolOnHand?.SetPosition(currentPosX, currentPosY);
    }

    private void EndDisplayToolEffect()
    {
        cutLineRenderer.PointCount = 0;
        toolOnHand?.SetPosition(ParkedX, 0);
    }

    private void ExtendTrail()
    {
        // Dropping the oldest point before adding keeps the line at ten points at most. The
        // stroke's first frame already draws two: the one from StartStroke and the one added here.
        if (touchPosList.Count >= TrailPoints)
        {
            touchPosList.RemoveAt(0);
        }

        touchPosList.Add(currentTouchPos);
        cutLineRenderer.PointCount = touchPosList.Count;
        // CopyTo throws when its target is shorter than the list, so Points needs room for all the
        // points counted above.
        touchPosList.CopyTo(cutLineRenderer.Points);
    }
}
