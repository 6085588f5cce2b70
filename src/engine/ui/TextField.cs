using System.Text;

namespace Lumadine.Engine;

/// <summary>
/// One line that the player types. A click gives it the keyboard and puts the caret where it was clicked; Enter or a
/// press elsewhere ends that. Letters are counted, and erased, whole, as a reader sees them: a letter with its marks
/// is one.
/// </summary>
public sealed class TextField : Component, IPressHandler
{
    private string value = "";
    private int compositionCaret;

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Whole letters that it takes.</summary>
    public int MaxLetters { get; set; } = 100;

    /// <summary>Code points that it takes, so that no letter grows without end from marks or joining letters.</summary>
    public int MaxCodePoints { get; set; } = 400;

    /// <summary>What is typed, without a composition that an input method has not yet typed. Setting it puts the caret at its end.</summary>
    public string Value
    {
        get => value;
        set
        {
            this.value = value;
            CaretIndex = value.Length;
            Composition = "";
            ShowNow();
        }
    }

    /// <summary>Where letters go in, as characters of the value before it; always between two whole letters.</summary>
    public int CaretIndex { get; private set; }

    /// <summary>What an input method is composing at the caret: shown, underlined, but not yet in the value.</summary>
    public string Composition { get; private set; } = "";

    public bool HasFocus => Keyboard.Focus == this;

    public void BeginEditing() => Keyboard.Focus = this;

    public void EndEditing()
    {
        if (HasFocus)
        {
            Keyboard.Focus = null;
            Composition = "";
            EditingEnded?.Invoke(Value);
        }
    }

    void IPressHandler.OnClick()
    {
        BeginEditing();
        PlaceCaretAt(Pointer.WorldPosition);
    }

    /// <summary>Where the field stands on the screen, in pixels from the bottom left, and its caret from its left.</summary>
    public (Rect Area, float Caret) OnScreen()
    {
        var rect = Object as UiRect;
        var world = rect?.WorldBounds ?? new Rect(Object.Position, Object.Position);
        var area = new Rect(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        float caret = Label.CaretPlace(Label.Caret ?? DisplayCaret) is { } local
            ? Camera.Main.WorldToScreen(Label.Object.ToWorld(local)).X - area.Min.X
            : 0;
        return (area, Math.Clamp(caret, 0, area.Width));
    }

    internal void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (!HasFocus)
            {
                return;
            }

            if (letter.Value == Keyboard.Enter)
            {
                EndEditing();
            }
            else if (letter.Value == Keyboard.Backspace)
            {
                if (Composition.Length == 0 && CaretIndex > 0)
                {
                    int from = Boundaries(Value).Last(boundary => boundary < CaretIndex);
                    Edit(Value.Remove(from, CaretIndex - from), from);
                }
            }
            else if (!Rune.IsControl(letter))
            {
                Composition = "";
                Insert(letter.ToString());
            }
        }
    }

    /// <summary>As much of the text as the field has room for in whole letters, each line break as a space.</summary>
    internal void Paste(string text)
    {
        var letters = text.EnumerateRunes()
            .Select(letter => letter.Value is '\n' or '\r' or '\t' ? new Rune(' ') : letter)
            .Where(letter => !Rune.IsControl(letter));
        Composition = "";
        Insert(string.Concat(letters.Select(letter => letter.ToString())));
    }

    internal void Compose(string text, int caret)
    {
        Composition = string.Concat(text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Select(letter => letter.ToString()));
        compositionCaret = Composition.EnumerateRunes().Take(caret).Sum(letter => letter.Utf16SequenceLength);
        ShowNow();
    }

    internal void Press(EditingKey key)
    {
        if (Composition.Length > 0)
        {
            return;
        }

        switch (key)
        {
            case EditingKey.Home:
                MoveCaret(0);
                break;
            case EditingKey.End:
                MoveCaret(Value.Length);
                break;
            case EditingKey.Delete when CaretIndex < Value.Length:
                int to = Boundaries(Value).First(boundary => boundary > CaretIndex);
                Edit(Value.Remove(CaretIndex, to - CaretIndex), CaretIndex);
                break;
            case EditingKey.Left or EditingKey.Right:
                MoveCaret(Beside(key == EditingKey.Right ? 1 : -1));
                break;
        }
    }

    private int DisplayCaret => CaretIndex + Math.Min(compositionCaret, Composition.Length);

    protected override void AfterUpdate()
    {
        ShowNow();
        Label.Caret = HasFocus && Time.RealNow % 1 < 0.6 ? DisplayCaret : null;
        Placeholder?.IsActive = Value.Length == 0 && Composition.Length == 0 && !HasFocus;
    }

    /// <summary>The label shows the text at once, so that the caret's moves can be read from it.</summary>
    private void ShowNow()
    {
        Label.Value = Value.Insert(CaretIndex, Composition);
        Label.Underline = Composition.Length > 0 ? (CaretIndex, CaretIndex + Composition.Length) : null;
    }

    /// <summary>Puts in as many of the text's whole letters as there is room for, at the caret.</summary>
    private void Insert(string text)
    {
        var ends = Boundaries(text).Skip(1).Reverse();
        foreach (int end in ends)
        {
            string edited = Value.Insert(CaretIndex, text[..end]);
            if (Letters.Count(edited) <= MaxLetters && edited.EnumerateRunes().Count() <= MaxCodePoints)
            {
                Edit(edited, CaretIndex + end);
                return;
            }
        }
        ShowNow();
    }

    private void Edit(string edited, int caret)
    {
        value = edited;
        MoveCaret(caret);
        Changed?.Invoke(edited);
    }

    private void MoveCaret(int caret)
    {
        CaretIndex = Boundaries(Value).Where(boundary => boundary <= caret).DefaultIfEmpty(0).Max();
        ShowNow();
        Label.Caret = HasFocus ? DisplayCaret : null;
    }

    /// <summary>
    /// The place between two letters next to the caret on the screen, to its right or its left, which in text that runs
    /// right to left is the one before it or after it.
    /// </summary>
    private int Beside(int step)
    {
        var places = OnTheLabel();
        if (places.Count == 0)
        {
            return CaretIndex;
        }

        // Lines from the top down, each from left to right.
        places.Sort((one, other) => (-one.Place.Y, one.Place.X, one.Index).CompareTo((-other.Place.Y, other.Place.X, other.Index)));
        int at = places.FindIndex(place => place.Index == CaretIndex);
        return places[Math.Clamp(at + step, 0, places.Count - 1)].Index;
    }

    private void PlaceCaretAt(Vector2 worldPoint)
    {
        var point = Label.Object.ToLocal(worldPoint);
        var places = OnTheLabel();
        if (places.Count > 0)
        {
            MoveCaret(places.MinBy(place => Vector2.DistanceSquared(place.Place, point)).Index);
        }
    }

    /// <summary>Where a caret stands between each two letters, in the label's units.</summary>
    private List<(int Index, Vector2 Place)> OnTheLabel()
    {
        ShowNow();
        List<(int, Vector2)> places = [];
        foreach (int boundary in Boundaries(Value))
        {
            if (Label.CaretPlace(boundary) is { } place)
            {
                places.Add((boundary, place));
            }
        }
        return places.Count > 1 ? places : [];
    }

    private static List<int> Boundaries(string text) => Letters.Boundaries(text);
}
