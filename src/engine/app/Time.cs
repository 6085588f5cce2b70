namespace Lumadine.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A stall longer than this is not made up for.</summary>
    private const float LongestFrame = 0.1f;

    private static double physicsOwed;

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Time since the start, whatever the scale.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The number of this frame; the first is 1.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        physicsOwed += Delta;
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsOwed < PhysicsStep)
        {
            return false;
        }
        physicsOwed -= PhysicsStep;
        return true;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, Frame, physicsOwed) = (1, 0, 0, 0, 0, 0, 0);
}
