namespace Zintor.TestHost;

/// <summary>A plain test that needs outside programs, and is skipped where one of them is missing.</summary>
public sealed class ProgramFactAttribute : FactAttribute
{
    public ProgramFactAttribute(params string[] needs) => Skip = OutsidePrograms.ReasonToSkip(needs);
}

/// <summary>Looks on the PATH for the programs that a test needs, and in the working copy for the builds.</summary>
internal static class OutsidePrograms
{
    /// <summary>
    /// Null when the test must run. On CI it always must, so that a missing program fails it. A need with a slash is a file
    /// of the working copy that a longer build makes, such as a publish for another system. A need of npm is one of the
    /// packages that it installs for the <see cref="ReferenceScripts"/>, which it may fail to fetch offline.
    /// </summary>
    public static string? ReasonToSkip(string[] needs) =>
        Environment.GetEnvironmentVariable("CI") == "true" ? null
        : needs.FirstOrDefault(IsUnbuilt) is { } file ? $"Needs {file}, which .ci/run builds."
        : needs.FirstOrDefault(IsMissing) is { } program ? $"Needs the program {program}, which is not on the PATH."
        : needs.Contains("npm") ? ReferenceScripts.ReasonToSkip()
        : null;

    private static bool IsUnbuilt(string need) => need.Contains('/') && !File.Exists(Path.Combine(Repository.Root, need));

    private static bool IsMissing(string program) => !program.Contains('/') && !(Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program)));
}
