namespace Lumadine.Engine;

/// <summary>Words in its rectangle: wrapped, centred from top to bottom, and shrunk until they fit.</summary>
public sealed class Text(string value = "", float fontSize = 32) : UiGraphic
{
    private Typesetter.Job setFor;
    private Typesetter.Print? print;

    public string Value { get; set; } = value;

    public float FontSize { get; set; } = fontSize;

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>How far a line around the letters reaches out.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Draws a caret after this many characters of the value, where a reader of its script looks for it.</summary>
    public int? Caret { get; set; }

    /// <summary>Draws a line under the characters from Start up to End of the value.</summary>
    public (int Start, int End)? Underline { get; set; }

    /// <summary>
    /// The middle of a caret after the first index characters of the value, in the object's own units; null while it
    /// has no room.
    /// </summary>
    public Vector2? CaretPlace(int index)
    {
        var area = UiRect.Bounds;
        if (area.Width < 1)
        {
            return null;
        }

        if (Current() is not { } set)
        {
            // Nothing to see yet: the caret stands where the first letter will.
            return new Vector2(area.Min.X + area.Width * (int)Alignment / 2, area.Centre.Y);
        }

        var (top, bottom) = set.CaretAt(index);
        return Middle(set, area) + new Vector2(top.X, -(top.Y + bottom.Y) / 2);
    }

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Bounds;
        if (Current() is { } set)
        {
            var place = Rect.Around(Middle(set, area), set.Letters.Size / Typesetter.Resolution);
            if (set.Outline is { } outline)
            {
                var color = OutlineColor with { A = OutlineColor.A * Color.A };
                list.AddQuad(outline, place, Rect.Unit, Object.LocalToWorld, color);
            }

            list.AddQuad(set.Letters, place, Rect.Unit, Object.LocalToWorld, Color);
            if (Underline is var (start, end))
            {
                float thickness = Math.Max(2, FontSize / 16);
                foreach (var (left, right, y) in set.UnderlineOf(start, end))
                {
                    var at = Middle(set, area) + new Vector2(0, -y);
                    var line = new Rect(at + new Vector2(left, -thickness / 2), at + new Vector2(right, thickness / 2));
                    list.AddQuad(Texture.White, line, Rect.Unit, Object.LocalToWorld, Color);
                }
            }
        }

        if (Caret is { } caret && CaretPlace(caret) is { } middle)
        {
            float thickness = Math.Max(2, FontSize / 12);
            float half = (print?.LineHeight ?? FontSize * 1.2f) / 2;
            var bar = new Rect(middle - new Vector2(thickness / 2, half), middle + new Vector2(thickness / 2, half));
            list.AddQuad(Texture.White, bar, Rect.Unit, Object.LocalToWorld, Color);
        }
    }

    /// <summary>The value as set for the rectangle as it is now, set again only when either changed.</summary>
    private Typesetter.Print? Current()
    {
        var job = new Typesetter.Job(Value, FontSize, UiRect.Bounds.Size, Alignment, OutlineWidth);
        if (job != setFor)
        {
            (setFor, print) = (job, Typesetter.Set(job));
        }
        return print;
    }

    /// <summary>The middle of the pictures, placed in the rectangle as the alignment says.</summary>
    private static Vector2 Middle(Typesetter.Print set, Rect area) =>
        area.Centre + new Vector2((area.Width - set.Width) * ((int)set.Alignment - 1) / 2, 0);
}
