using System.Numerics;

namespace Lumadine.Records;

/// <summary>Where a photo lies in its frame. The gallery and the frames' pictures must agree on it.</summary>
public static class FrameLayout
{
    public const int PhotoWidth = 514;
    public const int PhotoHeight = 768;

    /// <summary>By frame index, the way from the photo's centre to that of the frame's picture: pixels, y up.</summary>
    public static IReadOnlyList<Vector2> Offsets { get; } =
    [
        new(0, 0), new(1, 1), new(1, -1), new(1, 0), new(1, 0), new(1, 0),
        new(2, 0), new(2, 0), new(1, -1), new(1, 0), new(2, 0), new(1, -1),
        new(1, -2), new(0, -1), new(1, -2), new(0, 0), new(-4, 4), new(17, 15),
        new(-1, -30), new(-1, -5), new(4, -22), new(-8, -46), new(15, -11), new(-47, 48),
        new(-7, -9), new(-1, 3), new(10, -3), new(0, 8), new(-24, 5), new(-12, 8),
        new(-9, -6), new(-2, -2), new(-13, 13), new(-10, 10), new(-9, 85), new(-18, -1),
    ];
}
