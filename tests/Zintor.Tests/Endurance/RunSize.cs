namespace Zintor.Tests;

/// <summary>Lets an environment variable make a run longer than in CI, or give it another seed.</summary>
internal static class RunSize
{
    public static int Read(string variable, int inCi) => Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text) : inCi;
}
