namespace Lumadine.Game;

/// <summary>The saved state of one strand. It travels between devices, so its form is fixed.</summary>
public sealed class HairDataJson
{
    /// <summary>The most nodes that a strand can grow.</summary>
    public const int LongestChain = 12;

    private const int LastGrowPoint = 9;
    private const int StubPoints = 2;

    /// <summary>The active nodes, root first.</summary>
    public List<HairNodeDataJson> HairNodeDataList = [];
    public HairGradient HairGradient = new();

    /// <summary>The stubble is shown.</summary>
    public bool IsHairRootOn;
    public HairTextureState TextureState;

    /// <summary>The number of active nodes; written, but never read back.</summary>
    public int InactiveNodeIndex;
    public int GrowPointIndex;

    /// <summary>The line's points. Read back only for a strand without nodes: 2 is a stub, 0 is bare.</summary>
    public int PositionCount;

    /// <summary>Whether a strand can be put into this state.</summary>
    public bool IsSound() =>
        HairNodeDataList.Count <= LongestChain && HairNodeDataList.TrueForAll(node => node is not null)
        && (HairNodeDataList.Count > 0 || PositionCount is 0 or StubPoints)
        && GrowPointIndex is >= 0 and <= LastGrowPoint
        && (int)TextureState > 0 && Enum.IsDefined(TextureState)
        && HairGradient.IsSound();
}
