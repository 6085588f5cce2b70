/*
 * Keeps the installation's hex key in one file and remembers it after the first success. Read and
 * Repair both go through Load, whose lock lets one thread at a time reach the file. They differ
 * only when the file holds unusable text: Read throws, Repair overwrites it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumadine.Backend;

/// <summary>The random secret by which the server knows this installation, made on first use.</summary>
internal sealed class InstallationKey(string path)
{
    private const int Attempts = 20;

    private readonly Lock gate = new();
    private string? key;

    public string Read() => Load(replaceDamaged: false);

    public void Repair() => Load(replaceDamaged: true);

    private string Load(bool replaceDamaged)
    {
        lock (gate)
        {
            // A throw leaves the field null, so the next call tries the file again.
            return key ??= ReadOrCreate(replaceDamaged);
        }
    }

    private string ReadOrCreate(bool replaceDamaged)
    {
        using var file = OpenAlone();
        string stored = new StreamReader(file).ReadToEnd().Trim();
        if (stored.Length == Protocol.InstallationKeyLength && stored.All(char.IsAsciiHexDigit))
        {
            return stored;
        }
        // An empty file, as OpenAlone creates on first use, passes even for Read.
        if (stored.Length > 0 && !replaceDamaged)
        {
            throw new BackendException("The installation key is damaged.");
        }

        string fresh = RandomNumberGenerator.GetHexString(Protocol.InstallationKeyLength, lowercase: true);
        // Reading left the position at the end; truncating also brings it back to zero.
        file.SetLength(0);
        file.Write(Encoding.ASCII.GetBytes(fresh));
        file.Flush(flushToDisk: true);
        return fresh;
    }

    /// <summary>Two copies of the game that start together must end up with the same key.</summary>
    private FileStream OpenAlone()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var alone = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
        {
            alone.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Twenty tries with 19 pauses wait about 950 ms; the last IOException reaches the caller.
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, alone);
            }
            catch (IOException) when (attempt < Attempts)
            {
                Thread.Sleep(50);
            }
        }
    }
}
