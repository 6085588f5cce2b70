namespace Lumadine.Game;

/// <summary>
/// Lays hair roots along a curve while a character template is being made, and works out the angle at which each
/// trimmed stub stands. The curve follows the anchors every frame, so that they can be moved until it fits the head.
/// </summary>
public sealed class GenerateHairRoot : Component
{
    /// <summary>Shows the curve.</summary>
    public required LineRenderer lineRenderer { get; init; }

    /// <summary>Holds the roots.</summary>
    public required SceneObject hairRootParent { get; init; }

    public string rootStartName { get; init; } = "";

    public int rootStartIndex { get; init; }

    /// <summary>The curve is drawn toward them, from the first to the last.</summary>
    public SceneObject[] anchorForLineRenderer { get; init; } = new SceneObject[4];

    /// <summary>How many roots, and points on the curve.</summary>
    public int lineRendererPosCount { get; set; }

    public required ITemplate<SceneObject> hairRootPrefab { get; init; }

    /// <summary>From the middle outward, left and right in turn.</summary>
    public SceneObject[] rootList { get; set; } = [];

    public List<float> rootAngleList { get; } = [];

    public CharacterReferenceData? charRefData { get; set; }

    /// <summary>C(n, k), as a running product so that it stays exact.</summary>
    public static int CalculateBinomialCoefficient(int k, int n)
    {
        if (k >= n)
        {
            return 1;
        }

        int result = 1;
        for (int i = 1; i <= k; i++)
        {
            result = result * (n - k + i) / i;
        }

        return result;
    }

    /// <summary>The point at t on the curve drawn toward all the anchors.</summary>
    public static Vector2 Bezier(ReadOnlySpan<Vector2> anchors, float t)
    {
        int m = anchors.Length - 1;
        var sum = Vector2.Zero;
        for (int k = 0; k <= m; k++)
        {
            sum += CalculateBinomialCoefficient(k, m) * MathF.Pow(1 - t, m - k) * MathF.Pow(t, k) * anchors[k];
        }

        return sum;
    }

    /// <summary>Where root r goes on the curve: the middle first, then one on each side in turn.</summary>
    public static int GetPosIndexForRoot(int r, int count)
    {
        int a = (count - 1) / 2;
        return (count % 2, r % 2) switch
        {
            (1, _) when r == 0 => a,
            (1, 1) => a - (r + 1) / 2,
            (1, _) => a + r / 2,
            (_, 1) => a + (r + 1) / 2,
            _ => a - r / 2,
        };
    }

    public int GetPosIndexForRoot(int r) => GetPosIndexForRoot(r, lineRendererPosCount);

    /// <summary>The curve through the anchors, as the line shows it.</summary>
    public void ResetLineRendererPoints() => DrawGuide(anchorForLineRenderer);

    /// <summary>The same, for the first four anchors alone.</summary>
    public void ResetLineRenderer() => DrawGuide(anchorForLineRenderer.AsSpan(0, 4));

    /// <summary>Adds roots until there are enough, then names and places every one.</summary>
    public void GenHairRoot()
    {
        ResetLineRendererPoints();
        while (hairRootParent.Children.Count < lineRendererPosCount)
        {
            hairRootPrefab.Instantiate(hairRootParent);
        }

        rootList = [.. hairRootParent.Children.Take(lineRendererPosCount)];
        for (int r = 0; r < rootList.Length; r++)
        {
            rootList[r].Name = string.Format("{0}{1}", rootStartName, r + rootStartIndex);
            rootList[r].Position = lineRenderer.Points[GetPosIndexForRoot(r)];
        }
    }

    public void GenRootAngle()
    {
        rootAngleList.Clear();
        if (rootList.Length % 2 == 1)
        {
            GenHairRootAngleForOdd();
        }
        else
        {
            GenHairRootAngleForEven();
        }
    }

    public void GenHairRootAngleForOdd() => GenHairRootAngles();

    public void GenHairRootAngleForEven() => GenHairRootAngles();

    /// <summary>Hands the angles to the template as the beard's stubs.</summary>
    public void InsertDataToList() => charRefData!.hairRootAngleListForTrimmedBeard.AddRange(rootAngleList);

    protected override void Update() => ResetLineRendererPoints();

    /// <summary>
    /// A stub stands across the curve: between its two neighbours, or square to the one it has. The left one lies
    /// lower on the curve.
    /// </summary>
    private void GenHairRootAngles()
    {
        int count = rootList.Length;
        var rootAt = new SceneObject[count];
        for (int r = 0; r < count; r++)
        {
            rootAt[GetPosIndexForRoot(r, count)] = rootList[r];
        }

        for (int r = 0; r < count; r++)
        {
            int place = GetPosIndexForRoot(r, count);
            var root = rootList[r].LocalPosition;
            var left = place > 0 ? rootAt[place - 1].LocalPosition - root : (Vector2?)null;
            var right = place < count - 1 ? rootAt[place + 1].LocalPosition - root : (Vector2?)null;
            rootAngleList.Add((left, right) switch
            {
                ({ } toLeft, { } toRight) => Maths.SignedAngle(Vector2.UnitY, toRight.Normalized() + toLeft.Normalized()),
                (null, { } toRight) => Maths.SignedAngle(Vector2.UnitY, toRight),
                ({ } toLeft, null) => 90 + Maths.SignedAngle(Vector2.UnitY, toLeft),
                _ => 0,
            });
        }
    }

    private void DrawGuide(ReadOnlySpan<SceneObject> anchors)
    {
        Span<Vector2> places = stackalloc Vector2[anchors.Length];
        for (int k = 0; k < anchors.Length; k++)
        {
            places[k] = anchors[k].LocalPosition;
        }

        int count = lineRendererPosCount;
        lineRenderer.PointCount = count;
        for (int j = 0; j < count; j++)
        {
            float t = count > 1 ? (float)j / (count - 1) : 0;
            lineRenderer.Points[j] = Bezier(places, t) + Object.LocalPosition;
        }
    }
}
