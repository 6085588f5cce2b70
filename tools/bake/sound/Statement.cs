using System.Globalization;

namespace Lumadine.Bake;

/// <summary>One line of a recipe or a score: a verb, then words and name=value options.</summary>
public sealed class Statement
{
    private readonly Dictionary<string, string> unread;

    private Statement(string[] tokens)
    {
        Verb = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        unread = tokens.Skip(1)
            .Select(token => token.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }

    public string Verb { get; }

    public string[] Words { get; }

    /// <summary>Hands each line to the reader, and adds its number to whatever is wrong with it.</summary>
    public static void ReadAll(string text, Action<Statement> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A sharp inside a note's name starts no comment.
            string[] tokens = [.. line
                .Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(token => !token.StartsWith('#'))];
            if (tokens.Length == 0)
            {
                continue;
            }
            try
            {
                var statement = new Statement(tokens);
                read(statement);
                statement.RefuseUnreadOptions();
            }
            catch (Exception failure) when (failure is InvalidDataException or FormatException or ArgumentException)
            {
                throw new InvalidDataException($"Line {index + 1}: {failure.Message}", failure);
            }
        }
    }

    public static double ParseNumber(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public string? Text(string option) => unread.Remove(option, out string? value) ? value : null;

    public double? Number(string option) => Text(option) is { } text ? ParseNumber(text) : null;

    /// <summary>A number that makes no sense at zero or below, such as a length.</summary>
    public double? Positive(string option) => Number(option) switch
    {
        <= 0 => throw new InvalidDataException($"\"{option}\" must be above zero."),
        var number => number,
    };

    private void RefuseUnreadOptions()
    {
        if (unread.Count > 0)
        {
            throw new InvalidDataException($"\"{Verb}\" has no option \"{unread.Keys.First()}\".");
        }
    }
}
