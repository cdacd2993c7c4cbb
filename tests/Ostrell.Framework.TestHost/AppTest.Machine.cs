namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>The machine that the app runs on, which opens nothing and remembers what it was asked.</summary>
    public static HeadlessSystem Machine { get; } = new();
}
