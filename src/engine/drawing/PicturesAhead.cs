namespace Lumadine.Engine;

/// <summary>
/// Decodes the pictures of a scene or a template's copy that has just been built on worker threads, while it wakes and
/// starts, so that its first frame finds them ready to upload. Pictures that the graphics card has are left alone.
/// </summary>
internal static class PicturesAhead
{
    private static readonly List<Texture> decoding = [];

    /// <summary>Starts on the pictures that the objects' shown parts draw.</summary>
    public static void Decode(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            Decode(root);
        }
    }

    /// <summary>What the frame after the copy's first did not upload was not needed so soon after all.</summary>
    public static void DropUndrawn()
    {
        foreach (var texture in decoding)
        {
            texture.DropAhead();
        }
        decoding.Clear();
    }

    /// <summary>Starts on the pictures that the object's shown parts draw.</summary>
    public static void Decode(SceneObject shown)
    {
        if (!shown.IsActive)
        {
            return;
        }
        foreach (var component in shown.Components)
        {
            if (component is Visual { Picture: { CopiesOnCard: 0 } picture })
            {
                picture.DecodeAhead();
                decoding.Add(picture);
            }
        }
        foreach (var child in shown.Children)
        {
            Decode(child);
        }
    }
}
