namespace Lumadine.Game;

/// <summary>Marks the early tool bar's character button. It has no behaviour.</summary>
public sealed class ButtonCreateChar : Component;
