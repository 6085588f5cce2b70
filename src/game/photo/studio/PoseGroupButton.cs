namespace Lumadine.Game;

/// <summary>The tab of the poses. Santa has a panel of his own.</summary>
public sealed class PoseGroupButton : GroupToolTypeButton
{
    public required UiRect santaGroupRectTrans { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GlobalValue.GameCharacterType() == CharacterType.SantaClaus)
        {
            groupRectTrans = santaGroupRectTrans;
        }
    }
}
