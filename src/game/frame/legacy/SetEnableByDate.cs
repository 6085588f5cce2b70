namespace Lumadine.Game;

/// <summary>Notes the day on which its object first ran.</summary>
public sealed class SetEnableByDate : Component
{
    public DateTime Today { get; private set; }

    protected override void Start() => Today = App.Clock.GetLocalNow().Date;
}
