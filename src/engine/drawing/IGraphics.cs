namespace Lumadine.Engine;

/// <summary>Turns triangles into pixels.</summary>
public interface IGraphics
{
    /// <summary>Draws them to the window.</summary>
    void Present(DrawList triangles);

    /// <summary>Draws them to a new, opaque bitmap of the list's own size.</summary>
    Bitmap Capture(DrawList triangles);
}
