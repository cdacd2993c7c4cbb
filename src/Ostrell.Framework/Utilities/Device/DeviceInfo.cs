using System.Runtime.InteropServices;

namespace Ostrell.Utilities;

/// <summary>A description of a device; by default, of the machine that the app runs on.</summary>
public sealed record DeviceInfo
{
    public string Platform { get; init; } =
        Array.Find(["Android", "iOS", "Windows", "macOS", "Linux"], System.OperatingSystem.IsOSPlatform) ?? "Unknown";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Name { get; init; } = Environment.MachineName;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Processor { get; init; } = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public Vector2 ScreenSize { get; init; } = Viewport.Size;

    public Vector2 SafeAreaSize { get; init; } = Viewport.SafeArea.Size;

    public float ScreenDpi { get; init; } = Viewport.Density;
}
