namespace Lumadine.Backend;

/// <summary>The body of every answer that is not a success.</summary>
public sealed record Refusal(string Reason);
