namespace Lumadine.Game;

/// <summary>A make-up picture, and the pixel of the face on which its bottom left corner lies.</summary>
public sealed record FacePattern(Bitmap Picture, int OffsetX, int OffsetY, MakeupType Layer)
{
    /// <summary>Centres a picture on a face and lifts it. For a face that lies on its side, both are turned.</summary>
    public static FacePattern On(Bitmap face, Bitmap picture, int lift, bool isTurned, MakeupType layer)
    {
        picture = isTurned ? Turned(picture) : picture;
        var (x, y) = ((face.Width - picture.Width) / 2, (face.Height - picture.Height) / 2);
        return isTurned ? new(picture, x - lift, y, layer) : new(picture, x, y + lift, layer);
    }

    /// <summary>The four bytes that lie over a pixel of the face; clear where the picture does not reach.</summary>
    public ReadOnlySpan<byte> Over(int x, int y)
    {
        (x, y) = (x - OffsetX, y - OffsetY);
        bool isInside = x >= 0 && x < Picture.Width && y >= 0 && y < Picture.Height;
        return isInside ? Picture.Pixels.AsSpan((x + y * Picture.Width) * 4, 4) : "\0\0\0\0"u8;
    }

    private static Bitmap Turned(Bitmap picture)
    {
        var turned = new Bitmap(picture.Height, picture.Width);
        for (int y = 0; y < turned.Height; y++)
        {
            for (int x = 0; x < turned.Width; x++)
            {
                turned[x, y] = picture[y, picture.Height - 1 - x];
            }
        }
        return turned;
    }
}
