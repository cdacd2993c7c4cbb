namespace Zintor.TestHost;

/// <summary>A plain test of what Windows does not have, such as a file's Unix modes; skipped there.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = UnixOnly.ReasonToSkip();
}

/// <summary>A table of cases of what Windows does not have; skipped there.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = UnixOnly.ReasonToSkip();
}

/// <summary>Tells whether the system has the Unix file modes that these tests are about.</summary>
internal static class UnixOnly
{
    public static string? ReasonToSkip() => OperatingSystem.IsWindows() ? "Windows has no Unix file modes." : null;
}
