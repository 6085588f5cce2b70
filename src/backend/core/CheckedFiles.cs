using System.Security.Cryptography;
using System.Text;
using Lumadine.Records;

namespace Lumadine.Backend;

/// <summary>A folder of bytes by key. Each file starts with the hash of the rest, so damage reads as absence.</summary>
internal sealed class CheckedFiles(string folder)
{
    private const int HashSize = SHA256.HashSizeInBytes;

    /// <summary>Keys come from strangers' records, so they never become part of a path themselves.</summary>
    public string PathOf(string key) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key))));

    public byte[]? Read(string key)
    {
        if (WholeFile.TryRead(PathOf(key)) is not { Length: >= HashSize } stored)
        {
            return null;
        }

        byte[] bytes = stored[HashSize..];
        return stored.AsSpan().StartsWith(SHA256.HashData(bytes)) ? bytes : null;
    }

    public void Write(string key, byte[] bytes) =>
        WholeFile.TryWrite(PathOf(key), [.. SHA256.HashData(bytes), .. bytes]);
}
