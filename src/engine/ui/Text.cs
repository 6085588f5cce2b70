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

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Bounds;
        var job = new Typesetter.Job(Value, FontSize, area.Size, Alignment, OutlineWidth);
        if (job != setFor)
        {
            (setFor, print) = (job, Typesetter.Set(job));
        }

        if (print is not null)
        {
            float shift = (area.Width - print.Width) * ((int)print.Alignment - 1) / 2;
            var place = Rect.Around(area.Centre + new Vector2(shift, 0), print.Letters.Size / Typesetter.Resolution);
            if (print.Outline is { } outline)
            {
                var color = OutlineColor with { A = OutlineColor.A * Color.A };
                list.AddQuad(outline, place, Rect.Unit, Object.LocalToWorld, color);
            }

            list.AddQuad(print.Letters, place, Rect.Unit, Object.LocalToWorld, Color);
        }

        if (Caret is { } caret)
        {
            DrawCaret(list, area, caret);
        }
    }

    private void DrawCaret(DrawList list, Rect area, int index)
    {
        float thickness = Math.Max(2, FontSize / 12);
        Vector2 top, bottom;
        if (print is null)
        {
            // Nothing typed yet: the caret stands where the first letter will.
            float x = area.Min.X + area.Width * (int)Alignment / 2;
            (top, bottom) = (new Vector2(x, area.Centre.Y - FontSize * 0.6f), new Vector2(x, area.Centre.Y + FontSize * 0.6f));
        }
        else
        {
            float shift = (area.Width - print.Width) * ((int)print.Alignment - 1) / 2;
            var centre = area.Centre + new Vector2(shift, 0);
            var (from, to) = print.CaretAt(index);

            // The canvas's y runs up, the picture's down.
            (top, bottom) = (centre + new Vector2(from.X, -from.Y), centre + new Vector2(to.X, -to.Y));
        }

        var bar = new Rect(Vector2.Min(top, bottom) - new Vector2(thickness / 2, 0), Vector2.Max(top, bottom) + new Vector2(thickness / 2, 0));
        list.AddQuad(Texture.White, bar, Rect.Unit, Object.LocalToWorld, Color);
    }
}
