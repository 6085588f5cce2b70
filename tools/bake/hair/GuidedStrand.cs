namespace Lumadine.Bake;

/// <summary>A chain of nodes walked along a guide, in the forms that the game reads.</summary>
internal sealed class GuidedStrand(Guide guide, float length, int state, int[] colours, float lean)
{
    /// <summary>The most that a root leans its strand out from straight down.</summary>
    private const float MostLean = 26;

    private const float Segment = 0.4f * SpriteLayout.ScreenPixelsPerUnit;
    private const int PointsANode = 10;
    private const int MostNodes = 12;

    public object Root => new
    {
        X = guide.At(0).X / SpriteLayout.ScreenPixelsPerUnit,
        Y = -guide.At(0).Y / SpriteLayout.ScreenPixelsPerUnit,
        Angle = Lean,
        StubAngle = Heading(0) - Lean,
    };

    public object Record
    {
        get
        {
            // The line runs straight for half a segment; every point after that is a tenth of one.
            int points = Math.Clamp((int)((length / Segment - 0.5f) * PointsANode), 1, (MostNodes - 1) * PointsANode);
            var (nodes, growPoint) = length == 0 ? (0, 0) : (2 + (points - 1) / PointsANode, (points - 1) % PointsANode);
            return new
            {
                HairNodeDataList = Enumerable.Range(0, nodes)
                    .Select(node => new { LocalEulerAngleZ = (Heading(node) - Heading(node - 1) + 720) % 360 }),
                HairGradient = new { colorList = colours, alphaList = colours.Select(_ => 1) },
                IsHairRootOn = false,
                TextureState = state,
                InactiveNodeIndex = nodes,
                GrowPointIndex = growPoint,
                PositionCount = nodes == 0 ? 0 : points + 2,
            };
        }
    }

    /// <summary>
    /// The root leans part of the way its strand sets off, so that hair which falls straight, as wet hair does, hangs
    /// round the head from the parting and out past it at the sides rather than all down the middle.
    /// </summary>
    private int Lean => (int)MathF.Round(Math.Clamp(Heading(0) * lean, -MostLean, MostLean));

    /// <summary>The way a node points, in whole degrees counter-clockwise from straight down.</summary>
    private int Heading(int node)
    {
        if (node < 0)
        {
            return Lean;
        }
        var along = guide.At((node + 1) * Segment) - guide.At(node * Segment);
        return (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)));
    }
}
