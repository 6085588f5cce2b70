using System.Text.Json.Nodes;

namespace Lumadine.Backend;

/// <summary>Placeholders that the server replaces with a number as it writes.</summary>
public static class ServerValue
{
    public const string TimestampMember = "$now";
    public const string AddMember = "$add";

    /// <summary>The server's time, in milliseconds since 1970.</summary>
    public static JsonObject Timestamp => new() { [TimestampMember] = true };

    /// <summary>The stored number plus <paramref name="amount"/>.</summary>
    public static JsonObject Add(int amount) => new() { [AddMember] = amount };
}
