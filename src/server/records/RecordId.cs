namespace Lumadine.Server;

/// <summary>A picture id or a user id, known to be well formed.</summary>
internal sealed record RecordId(Branch Branch, string Key)
{
    public const int KeyLength = 32;

    public string Key { get; } = Key.Length == KeyLength && Key.All(char.IsAsciiHexDigitLower)
        ? Key
        : throw RefusedException.Invalid($"An id is {KeyLength} lower-case hexadecimal digits.");
}
