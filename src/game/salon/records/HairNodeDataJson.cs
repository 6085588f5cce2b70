namespace Lumadine.Game;

/// <summary>One node of a saved strand.</summary>
public sealed class HairNodeDataJson
{
    /// <summary>Whole degrees, 0 to 360.</summary>
    public int LocalEulerAngleZ;
}
