namespace Lumadine.Game;

/// <summary>What a customer has come for.</summary>
public enum MiniGame_CharacterRequest
{
    Cut,
    Curl,
    Dye,
}
