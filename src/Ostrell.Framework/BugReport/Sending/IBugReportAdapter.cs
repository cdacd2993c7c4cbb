namespace Ostrell.BugReport;

/// <summary>Sends a report whose details have just been written to the log.</summary>
public interface IBugReportAdapter
{
    bool SendReport();
}
