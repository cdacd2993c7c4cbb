namespace Ostrell.Tracker;

/// <summary>What the app needs of a crash-reporting service.</summary>
public interface ICrashReporter
{
    /// <summary>Adds a line to the recent log that goes with each report. Called from any thread; must not write to the log.</summary>
    void AddLogLine(string line);

    void RecordNonFatal(string message);

    void SetUserId(string userId);

    void SetCustomKey(string name, string value);

    void SetCollectionEnabled(bool enabled);
}
