namespace Lumadine.Bake;

/// <summary>The game's icon as Windows shows it beside a program: one picture for each size it asks for.</summary>
public static class WindowsIcon
{
    /// <summary>The sizes that Windows' lists, task bar and desktop pick from, drawn each, not shrunk.</summary>
    private static readonly int[] sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    public static void Write(ContentFolder content, string output)
    {
        var drawing = Drawing.Read(content.PathOf("pictures/Ui/Icon.svg"), content.Library)[0];
        float width = drawing.Numbers("viewBox") is [_, _, var side, ..] ? side : throw new InvalidDataException(
            "The icon needs a view box.");
        var pictures = sizes.Select(size =>
        {
            using var picture = Picture.Render(drawing, size / width);
            return (size, png: picture.ToPng());
        }).ToList();

        // An icon file: a header, an entry for each picture, then the pictures, which may be PNG files whole.
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)pictures.Count);
            int offset = 6 + 16 * pictures.Count;
            foreach (var (size, png) in pictures)
            {
                // A side of 256 is written as 0.
                writer.Write((byte)size);
                writer.Write((byte)size);
                writer.Write((byte)0);
                writer.Write((byte)0);
                writer.Write((ushort)1);
                writer.Write((ushort)32);
                writer.Write(png.Length);
                writer.Write(offset);
                offset += png.Length;
            }
            foreach (var (_, png) in pictures)
            {
                writer.Write(png);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        WholeFile.Write(output, file.ToArray());
    }
}
