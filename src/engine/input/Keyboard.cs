namespace Lumadine.Engine;

/// <summary>Keys that are not typing.</summary>
public enum KeyboardKey
{
    Space,
}

/// <summary>Typed text, which goes to the text field that has the focus, and a few keys for the makers' tools.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static readonly Queue<string> fed = new();
    private static readonly Queue<KeyboardKey> pressed = new();
    private static readonly HashSet<KeyboardKey> wentDown = [];

    public static TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    /// <summary>Reports letters, <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public static void Feed(string text) => fed.Enqueue(text);

    public static void Press(KeyboardKey key) => pressed.Enqueue(key);

    /// <summary>The key was pressed since the frame before.</summary>
    public static bool WentDown(KeyboardKey key) => wentDown.Contains(key);

    internal static void TakeInput()
    {
        wentDown.Clear();
        while (pressed.TryDequeue(out var key))
        {
            wentDown.Add(key);
        }

        while (fed.TryDequeue(out string? text))
        {
            foreach (var letter in text.EnumerateRunes())
            {
                Log.Guard(letter, static letter => Focus?.Type(letter));
            }
        }
    }

    internal static void Reset()
    {
        fed.Clear();
        pressed.Clear();
        wentDown.Clear();
        Focus = null;
    }
}
