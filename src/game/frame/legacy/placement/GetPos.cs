namespace Lumadine.Game;

/// <summary>Takes the scale of an interface rectangle, for a world object that stands in for it.</summary>
public sealed class GetPos : Component
{
    private const float UiToWorld = 100;

    public required UiRect pos { get; init; }

    protected override void Update() => Object.LocalScale = pos.LocalScale * UiToWorld;
}
