using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Tests;

/// <summary>Holds options whose metadata is compiled ahead to what reflection over the same settings does.</summary>
internal sealed class CompiledJson(JsonSerializerOptions options, JsonSerializerContext context)
{
    private readonly JsonSerializerOptions reflected = new(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>A sample value as reflection reads it, so that nothing that the compiled metadata misses is lost.</summary>
    public T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, reflected)!;

    /// <summary>A setting in which the two differed would leave the compiled writers unused.</summary>
    public void AssertSameSettings() => Assert.Equal(Settings(options), Settings(context.Options));

    /// <summary>The value is written as reflection wrote it, reads back, and its type is compiled ahead.</summary>
    public void AssertSame<T>(T value)
    {
        string expected = JsonSerializer.Serialize(value, reflected);
        Assert.Equal(expected, JsonSerializer.Serialize(value, options));
        Assert.Equal(expected, JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(expected, options), options));
        Assert.NotNull(context.GetTypeInfo(typeof(T)));
    }

    /// <summary>Both refuse the text for the same reason, or both read the same value.</summary>
    public void AssertSameVerdict<T>(string text) => Assert.Equal(Outcome<T>(text, reflected), Outcome<T>(text, options));

    private string Outcome<T>(string text, JsonSerializerOptions reader)
    {
        // What is read with members missing may hold nulls that strict options would refuse to write.
        var lenient = new JsonSerializerOptions(reflected) { RespectNullableAnnotations = false };
        try
        {
            return JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(text, reader), lenient);
        }
        catch (JsonException refusal)
        {
            return refusal.Message;
        }
    }

    private static string[] Settings(JsonSerializerOptions options) =>
        [.. typeof(JsonSerializerOptions).GetProperties()
            .Where(setting => !setting.Name.StartsWith("TypeInfoResolver", StringComparison.Ordinal)
                && setting.Name != nameof(JsonSerializerOptions.IsReadOnly))
            .Select(setting => $"{setting.Name} {setting.GetValue(options)}")];
}
