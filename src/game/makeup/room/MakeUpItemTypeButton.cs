namespace Lumadine.Game;

/// <summary>Hides a make-up tool that the character has no items for.</summary>
public sealed class MakeUpItemTypeButton : Component
{
    public bool isForMale { get; init; }

    public bool isForFemale { get; init; }

    protected override void Start() =>
        Object.IsActive = GlobalValue.GameCharacterType() == CharacterType.Boy ? isForMale : isForFemale;
}
