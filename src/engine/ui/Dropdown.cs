namespace Lumadine.Engine;

/// <summary>Shows one of several options, and on a click unfolds all of them to choose from.</summary>
public sealed class Dropdown : Component, IPressHandler
{
    public event Action<int>? ValueChanged;

    public required Text Caption { get; init; }

    /// <summary>What unfolds. It starts inactive, and holds <see cref="List"/>.</summary>
    public required SceneObject Sheet { get; init; }

    /// <summary>A cell is a button with a text somewhere in its tree.</summary>
    public required VirtualList<Button> List { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    void IPressHandler.OnClick()
    {
        Sheet.IsActive = !Sheet.IsActive;
        List.Reload(Options.Count);
        List.ScrollTo(Value, within: 0.5f);
    }

    protected override void OnCreate()
    {
        List.CellCreated += cell => cell.Clicked += () => Choose(List.IndexOf(cell));
        List.Bind += (cell, index) =>
        {
            cell.Object.Name = $"{Object.Name}{index}";
            cell.Object.FindAll<Text>().First().Value = Options[index];
        };
    }

    protected override void AfterUpdate() => Caption.Value = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    private void Choose(int index)
    {
        Sheet.IsActive = false;
        Value = index;
    }
}
