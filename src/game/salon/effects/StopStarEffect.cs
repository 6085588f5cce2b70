namespace Lumadine.Game;

/// <summary>Takes all stars off.</summary>
public sealed class StopStarEffect() : StopCharmEffect(strand => strand.UpdateHair_StopStar());
