/*
 * Compares the JSON that ProtocolContext's compiled metadata gives with what reflection gives
 * under the options in Protocol.Json. One static CompiledJson pairs the two and is shared by the
 * tests, which only supply values to write or text to read. A type added to the wire needs a line
 * of its own here, since nothing lists the types by itself.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumadine.Tests;

namespace Lumadine.Backend.Tests;

/// <summary>The metadata compiled ahead puts on the wire, and refuses, what reflection did.</summary>
public sealed class ProtocolJsonTests
{
    private static readonly CompiledJson json = new(Protocol.Json, ProtocolContext.Default);

    [Fact]
    public void TheMetadataIsCompiledForTheOptionsInUse() => json.AssertSameSettings();

    [Fact]
    public void EverythingOnTheWireIsWrittenAsReflectionWroteItAndReadsBack()
    {
        var started = new AnalyticsEvent("start", 1718000000000, "s1");
        var entries = new Dictionary<string, ContentEntry> { ["Items/Hair 1"] = ContentEntry.Of([1, 2, 3]) };
        // Accented letters, quotes and angle brackets are what JSON encoders escape differently,
        // so a change of encoder shows here.
        var settings = new Dictionary<string, string> { ["puzzleTime"] = "60", ["Ünïcode \"key\""] = "<b>&</b>" };
        json.AssertSame(started);
        json.AssertSame<AnalyticsEvent[]>([started, new("tap", 1, Screen: "Home")]);
        json.AssertSame<List<AnalyticsEvent>>([started]);
        json.AssertSame(entries);
        // The same dictionary again, but the type argument makes the interface the declared type,
        // which needs metadata of its own.
        json.AssertSame<IReadOnlyDictionary<string, ContentEntry>>(entries);
        json.AssertSame(settings);
        json.AssertSame(new RemoteConfig.Fetched(new(2026, 6, 1, 12, 30, 5, 250, TimeSpan.FromHours(2)), settings));
        json.AssertSame(new LikeNotification("i1", "u1", "https://example.test/p.jpg", "Ann"));
        json.AssertSame(new Refusal("That player has no such picture."));
        json.AssertSame("recorded");
        json.AssertSame(JsonElement.Parse("""{"un":"Ann","lc":-2,"ts":1.5e3,"list":[true,null]}"""));
        json.AssertSame(JsonNode.Parse("""{"un":"Ann","lc":-2}"""));
        json.AssertSame(new JsonObject { ["$add"] = 1 });
    }

    /// <summary>
    /// In order: an unknown member, a missing time, a null name, a repeated name, and a name in
    /// capitals with its time as a quoted number.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"a","time":1,"extra":1}""")]
    [InlineData("""{"name":"a"}""")]
    [InlineData("""{"name":null,"time":1}""")]
    [InlineData("""{"name":"a","name":"b","time":1}""")]
    [InlineData("""{"NAME":"a","time":"5","session":null}""")]
    public void WhatReflectionRefusedIsRefused(string analyticsEvent) => json.AssertSameVerdict<AnalyticsEvent>(analyticsEvent);
}
