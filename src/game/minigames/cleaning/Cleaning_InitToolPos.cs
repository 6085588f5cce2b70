namespace Lumadine.Game;

/// <summary>A tool that lies about, with the places on the rack that its outline may take.</summary>
public sealed class Cleaning_InitToolPos : Component
{
    public required IReadOnlyList<Vector2> positionList { get; init; }

    public SceneObject shadowTransform => Object;

    public SceneObject onGroundTransform => Object.Get<MoveTool>().Tool;

    public void SetPositionForShadowTransform(int posIndex) =>
        shadowTransform.LocalPosition = positionList[posIndex >= 0 && posIndex < positionList.Count ? posIndex : 0];

    public void SetPositionForOnGroundTransform(Vector2 pos) => onGroundTransform.LocalPosition = pos;
}
