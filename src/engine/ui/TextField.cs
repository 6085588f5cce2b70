using System.Globalization;
using System.Text;

namespace Lumadine.Engine;

/// <summary>One line that the player types. A click gives it the keyboard; Enter or a press elsewhere ends that.</summary>
public sealed class TextField : Component, IPressHandler
{
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 100;

    public string Value { get; set; } = "";

    public bool HasFocus => Keyboard.Focus == this;

    public void BeginEditing() => Keyboard.Focus = this;

    public void EndEditing()
    {
        if (HasFocus)
        {
            Keyboard.Focus = null;
            EditingEnded?.Invoke(Value);
        }
    }

    void IPressHandler.OnClick() => BeginEditing();

    internal void Type(Rune letter)
    {
        if (letter.Value == Keyboard.Enter)
        {
            EndEditing();
        }
        else if (letter.Value == Keyboard.Backspace && Value.Length > 0)
        {
            Edit(Value[..StringInfo.ParseCombiningCharacters(Value)[^1]]);
        }
        else if (!Rune.IsControl(letter) && Value.Length + letter.Utf16SequenceLength <= MaxLength)
        {
            Edit(Value + letter);
        }
    }

    protected override void AfterUpdate()
    {
        Label.Value = Value;
        Label.Caret = HasFocus && Time.RealNow % 1 < 0.6 ? Value.Length : null;
        Placeholder?.IsActive = Value.Length == 0 && !HasFocus;
    }

    private void Edit(string value)
    {
        Value = value;
        Changed?.Invoke(value);
    }
}
