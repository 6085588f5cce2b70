using System.Text;

namespace Lumadine.Desktop;

/// <summary>
/// The log of a game that has no console beside it, as on Windows: a file in the data folder, begun afresh at each
/// start with the last start's kept beside it. It opens at its first line, once the data folder is there; a file that
/// cannot be opened or written leaves the lines unwritten, and play goes on.
/// </summary>
internal sealed class LogFile(string dataFolder) : TextWriter
{
    public const string Name = "log.txt";
    public const string LastName = "log.last.txt";

    private readonly Lock writing = new();
    private StreamWriter? file;
    private bool cannotOpen;

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => Write(value.ToString());

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    public override void Write(string? value)
    {
        lock (writing)
        {
            try
            {
                Open()?.Write(value);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk: the game goes on without its log.
            }
        }
    }

    public override void WriteLine(string? value) => Write(value + NewLine);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            lock (writing)
            {
                file?.Dispose();
            }
        }
        base.Dispose(disposing);
    }

    private StreamWriter? Open()
    {
        if (file is null && !cannotOpen)
        {
            string path = Path.Combine(dataFolder, Name);
            try
            {
                if (File.Exists(path))
                {
                    File.Move(path, Path.Combine(dataFolder, LastName), overwrite: true);
                }
                // Others may read it, and delete it, while the game runs.
                var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                cannotOpen = true;
            }
        }
        return file;
    }
}
