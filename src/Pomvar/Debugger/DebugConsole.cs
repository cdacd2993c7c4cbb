namespace Pomvar;

/// <summary>A debug build's overlay: a handle on the edge of every screen, which opens the debug options and the draw tools.</summary>
public sealed partial class DebugConsole : Component
{
    private Node panel = null!;

    /// <summary>Does nothing unless the debug setting is on.</summary>
    public static void Install()
    {
        if (AppSettings.Debug && DebugOptions.Current is null)
        {
            DebugOptions.Current = new();
            Template.Instantiate();
        }
    }

    public void Open() => panel.SetActive(true);

    public void Close() => panel.SetActive(false);

    /// <summary>The console makes way for whatever the action shows.</summary>
    private void Run(Action action)
    {
        Close();
        action();
    }
}
