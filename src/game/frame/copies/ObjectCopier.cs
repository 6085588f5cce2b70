using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Game;

/// <summary>Deep copies, made by writing an object out and reading it back.</summary>
public static class ObjectCopier
{
    /// <summary>
    /// The records that the game saves are copied with their metadata compiled ahead, so that a copy makes no code as
    /// the game runs; other types are looked at as they come.
    /// </summary>
    private static readonly JsonSerializerOptions withFields = new()
    {
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(FieldJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Copies every field, private ones and cycles too, of a type that is marked serialisable.</summary>
    public static T? Clone<T>(T? source)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            throw new ArgumentException("The type must be serializable.", nameof(source));
        }
        if (source is null)
        {
            return default;
        }

        var serialiser = new DataContractSerializer(
            source.GetType(), new DataContractSerializerSettings { PreserveObjectReferences = true });
        using var stream = new MemoryStream();
        serialiser.WriteObject(stream, source);
        stream.Position = 0;
        return (T?)serialiser.ReadObject(stream);
    }

    public static T? CloneJson<T>(T? source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(source, withFields), withFields);
}
