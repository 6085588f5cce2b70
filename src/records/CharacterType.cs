namespace Lumadine.Records;

/// <summary>The three builds of character; each has its own clothes and item lists.</summary>
public enum CharacterType
{
    Boy = 0,
    Girl = 1,
    SantaClaus = 2,
}
