namespace Zintor.TestHost;

/// <summary>The working copy from which the tests were built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Zintor.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
