using Lumadine.Engine;

namespace Lumadine.Tests;

/// <summary>Pictures for tests to draw and compare.</summary>
internal static class Pictures
{
    /// <summary>Every pixel the same colour.</summary>
    public static Bitmap Filled(int width, int height, Color colour)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bitmap[x, y] = colour;
            }
        }
        return bitmap;
    }
}
