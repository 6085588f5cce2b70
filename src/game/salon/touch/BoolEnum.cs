namespace Lumadine.Game;

/// <summary>Whether a family of strands owns the stroke.</summary>
public enum BoolEnum
{
    /// <summary>Nobody has claimed it yet.</summary>
    NONIDENT,
    TRUE,
    FALSE,
}
