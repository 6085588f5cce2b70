/*
 * Fixes the strict JSON that both sides exchange, beside the names and limits they share. Parse
 * and Serialize both go through the one Json options object, so what one writes follows the rules
 * the other reads by.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Backend;

/// <summary>The addresses, headers and limits that client and server agree on.</summary>
public static class Protocol
{
    public const string Database = "db";
    public const string Files = "files";
    public const string Functions = "functions";
    public const string Config = "config";
    public const string Events = "events";
    public const string Content = "content";
    public const string PromotionVersion = "cross-promotion-anim-test/crossPromotionVersion.txt";
    public const string PromotionArchive = "cross-promotion-anim-test/CrossPromotion.zip";

    public const string InstallationHeader = "Installation-Key";
    public const int InstallationKeyLength = 64;
    public const int MaxEventsInBatch = 200;
    public const int MaxEventText = 200;

    /// <summary>
    /// Unknown or repeated members, and nulls where the type forbids them, raise JsonException.
    /// Resolvers are asked in order: ProtocolContext first, then reflection for types it does not
    /// list.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ProtocolContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>
    /// The JSON literal null deserializes to null without an error, so it is turned into the same
    /// exception as malformed text.
    /// </summary>
    public static T Parse<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("A value was expected, not null.");

    public static byte[] Serialize<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Json);
}
