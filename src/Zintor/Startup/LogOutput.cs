using System.Globalization;

namespace Zintor;

/// <summary>Sends the whole log to a bounded file in the data folder, and its warnings and errors to the console.</summary>
internal sealed class LogOutput : IDisposable
{
    public const string FileName = "zintor.log";

    private readonly RollingFile file;
    private readonly TextWriter console;

    public LogOutput(string folder, TextWriter console)
    {
        file = new(Path.Combine(folder, FileName));
        this.console = console;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogLine line)
    {
        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {line.Message}"));
        if (line.Level != LogLevel.Info)
        {
            console.WriteLine($"{line.Level}: {line.Message}");
        }
    }
}
