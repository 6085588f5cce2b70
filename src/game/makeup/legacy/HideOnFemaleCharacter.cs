namespace Lumadine.Game;

/// <summary>Hides its object from some types of character.</summary>
public sealed class HideOnFemaleCharacter : Component
{
    public IReadOnlyList<CharacterType> HideTypeList { get; init; } = [];

    protected override void Start() => Object.IsActive = !HideTypeList.Contains(GlobalValue.GameCharacterType());
}
