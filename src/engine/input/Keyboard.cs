namespace Lumadine.Engine;

/// <summary>Keys that are not typing.</summary>
public enum KeyboardKey
{
    Space,
}

/// <summary>Keys that move or erase in the text being typed.</summary>
public enum EditingKey
{
    Left,
    Right,
    Home,
    End,
    Delete,
}

/// <summary>
/// Typed text, which goes to the text field that has the focus, in the order it came with the editing keys, pastes
/// and an input method's compositions; and a few keys for the makers' tools.
/// </summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static readonly Queue<Typing> fed = new();
    private static readonly Queue<KeyboardKey> pressed = new();
    private static readonly HashSet<KeyboardKey> wentDown = [];

    public static TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    /// <summary>Reports letters, <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public static void Feed(string text) => fed.Enqueue(new Typing(Typed.Letters, text));

    public static void Press(KeyboardKey key) => pressed.Enqueue(key);

    public static void Press(EditingKey key) => fed.Enqueue(new Typing(Typed.Key, "", Key: key));

    /// <summary>Reports text from the clipboard, which goes in as far as the field has room for whole letters.</summary>
    public static void Paste(string text) => fed.Enqueue(new Typing(Typed.Paste, text));

    /// <summary>
    /// Reports what an input method has composed so far, not yet typed, with its own caret after so many code points
    /// of it (at its end when negative); an empty text when the composition is over.
    /// </summary>
    public static void Compose(string text, int caret) =>
        fed.Enqueue(new Typing(Typed.Composition, text, Caret: caret < 0 ? int.MaxValue : caret));

    /// <summary>The key was pressed since the frame before.</summary>
    public static bool WentDown(KeyboardKey key) => wentDown.Contains(key);

    internal static void TakeInput()
    {
        wentDown.Clear();
        while (pressed.TryDequeue(out var key))
        {
            wentDown.Add(key);
        }

        while (fed.TryDequeue(out var typing))
        {
            Log.Guard(typing, static typing => Take(typing));
        }
    }

    internal static void Reset()
    {
        fed.Clear();
        pressed.Clear();
        wentDown.Clear();
        Focus = null;
    }

    private static void Take(Typing typing)
    {
        if (Focus is not { } field)
        {
            return;
        }

        switch (typing.Kind)
        {
            case Typed.Key:
                field.Press(typing.Key);
                break;
            case Typed.Paste:
                field.Paste(typing.Text);
                break;
            case Typed.Composition:
                field.Compose(typing.Text, typing.Caret);
                break;
            default:
                field.Type(typing.Text);
                break;
        }
    }

    private enum Typed
    {
        Letters,
        Key,
        Paste,
        Composition,
    }

    private readonly record struct Typing(Typed Kind, string Text, EditingKey Key = default, int Caret = 0);
}
