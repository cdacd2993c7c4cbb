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

    // Unbuffered, so that the last lines before a crash are in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Release()
    {
        file?.Dispose();
        file = null;
    }
}
