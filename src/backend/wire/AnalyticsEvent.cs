namespace Lumadine.Backend;

/// <summary>One thing that the player did, at a time in milliseconds since 1970.</summary>
public sealed record AnalyticsEvent(string Name, long Time, string? Session = null, string? Screen = null);
