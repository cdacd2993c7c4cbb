namespace Ostrell.BugReport;

/// <summary>What the player typed into the form.</summary>
public readonly record struct BugReportFormData(string Email, string Comment);
