using System.Security.Cryptography;

namespace Lumadine.Backend;

/// <summary>One downloadable item as the content store lists it.</summary>
public sealed record ContentEntry(long Size, string Sha256)
{
    public static ContentEntry Of(byte[] bytes) => new(bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));
}
