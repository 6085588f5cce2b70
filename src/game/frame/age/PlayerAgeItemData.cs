namespace Lumadine.Game;

/// <summary>An answer to the age question: what is shown, and what is stored.</summary>
public sealed record PlayerAgeItemData(string ItemName, int PlayerAge);
