namespace Ostrell.BugReport;

/// <summary>A gesture that opens the bug report.</summary>
public interface IBugReportLauncher
{
    event Action? OnLaunchBugReport;
}
