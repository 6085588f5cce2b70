namespace Lumadine.Engine;

/// <summary>Typed text, which goes to the text field that has the focus.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static readonly Queue<string> fed = new();

    public static TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    /// <summary>Reports letters, <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public static void Feed(string text) => fed.Enqueue(text);

    internal static void TakeInput()
    {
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
        Focus = null;
    }
}
