/*
 * Converts records to and from UTF-8 JSON with one shared set of options. Read goes over the bytes
 * twice: first token by token, to refuse nulls and numbers outside the float range, then to build
 * the record. Malformed JSON and refused values both reach the caller as InvalidDataException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Records;

/// <summary>Writes baked records as JSON, and reads them strictly, since some are downloaded.</summary>
public static class Documents
{
    /// <summary>
    /// The compiled metadata is asked first, and reflection serves types it does not cover. Null
    /// properties are left out on writing, which matters because Read refuses every null token.
    /// </summary>
    internal static JsonSerializerOptions Options { get; } = new()
    {
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(DocumentsContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static byte[] Write<T>(T document) => JsonSerializer.SerializeToUtf8Bytes(document, Options);

    /// <summary>Throws <see cref="InvalidDataException"/> unless all is there and every number is finite.</summary>
    public static T Read<T>(byte[] json)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            while (reader.Read())
            {
                // A number such as 1e39 is valid JSON but becomes infinity as a float.
                if (reader.TokenType == JsonTokenType.Null
                    || (reader.TokenType == JsonTokenType.Number && !float.IsFinite(reader.GetSingle())))
                {
                    throw new InvalidDataException($"The {typeof(T).Name} holds a value that cannot be used.");
                }
            }
            return JsonSerializer.Deserialize<T>(json, Options)!;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            throw new InvalidDataException($"This is no {typeof(T).Name}.", failure);
        }
    }
}
