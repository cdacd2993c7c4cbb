using System.Text;

namespace Ostrell.Engine;

/// <summary>A file of lines that stays bounded: when full it becomes "name.old", replacing the one before, and starts afresh.</summary>
public sealed class RollingFile(string path, long maxBytes = 2 * 1024 * 1024) : IDisposable
{
    public const string OldSuffix = ".old";

    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;

    /// <summary>Adds a line, from any thread. A line that the disk refuses is lost unlogged, since the log ends here.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            try
            {
                FileWithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception failure) when (SafeFile.IsRefusal(failure))
            {
                Release();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Release();
        }
    }

    private FileStream FileWithRoomFor(int length)
    {
        file ??= Open();
        if (file.Position > 0 && file.Position + length > maxBytes)
        {
            Release();
            File.Move(path, path + OldSuffix, overwrite: true);
            file = Open();
        }

        return file;
    }

    // Unbuffered, so that the last lines before a crash are in the file. A full disk may have cut the last line short: the
    // next one then starts on a line of its own.
    private FileStream Open()
    {
        var opened = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        try
        {
            if (opened.Length > 0 && !EndsALine())
            {
                opened.Write("\n"u8);
            }

            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private bool EndsALine()
    {
        using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        reading.Seek(-1, SeekOrigin.End);
        return reading.ReadByte() == '\n';
    }

    private void Release()
    {
        file?.Dispose();
        file = null;
    }
}
