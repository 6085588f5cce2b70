namespace Lumadine.Game;

/// <summary>Takes all butterflies off.</summary>
public sealed class StopButterflyEffect() : StopCharmEffect(strand => strand.UpdateHair_StopButterfly());
