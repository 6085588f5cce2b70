namespace Lumadine.Engine;

/// <summary>A component that changes the triangles of the image beside it.</summary>
public interface IMeshEffect
{
    /// <summary>Gets three vertices for each triangle, in the rectangle's coordinates, and may add or remove some.</summary>
    void ModifyMesh(List<Vertex> triangles);
}
