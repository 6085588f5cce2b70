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

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Bounds;
        var job = new Typesetter.Job(Value, FontSize, area.Size, Alignment, OutlineWidth);
        if (job != setFor)
        {
            (setFor, print) = (job, Typesetter.Set(job));
        }

        if (print is null)
        {
            return;
        }

        float shift = (area.Width - print.Width) * ((int)Alignment - 1) / 2;
        var place = Rect.Around(area.Centre + new Vector2(shift, 0), print.Letters.Size / Typesetter.Resolution);
        if (print.Outline is { } outline)
        {
            var color = OutlineColor with { A = OutlineColor.A * Color.A };
            list.AddQuad(outline, place, Rect.Unit, Object.LocalToWorld, color);
        }

        list.AddQuad(print.Letters, place, Rect.Unit, Object.LocalToWorld, Color);
    }
}
