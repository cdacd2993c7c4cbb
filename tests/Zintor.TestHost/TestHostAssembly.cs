namespace Zintor.TestHost;

/// <summary>The assembly that this layer's host is built into, where xunit looks for the discoverers of its tests.</summary>
internal static class TestHostAssembly
{
    public const string Name = "Zintor.TestHost";
}
