namespace Lumadine.Game;

/// <summary>Hides the button of a kind that the character does not wear.</summary>
public sealed class DecorateItemTypeButton : Component
{
    public bool isForMale { get; init; }

    public bool isForFemale { get; init; }

    public bool isForSanta { get; init; }

    protected override void Start() => Object.IsActive = GlobalValue.GameCharacterType() switch
    {
        CharacterType.Boy => isForMale,
        CharacterType.Girl => isForFemale,
        _ => isForSanta,
    };
}
