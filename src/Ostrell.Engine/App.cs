namespace Ostrell.Engine;

/// <summary>The running application: who it is, where it keeps its files, and whether the player is looking at it.</summary>
public static class App
{
    /// <summary>Raised after the components were told. Loss and gain strictly alternate.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components were told, so that a listener can save what they wrote.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after the components were told, before any of them is destroyed.</summary>
    public static event Action? Quitting;

    /// <summary>Raised when the scene is gone: the last chance to save.</summary>
    public static event Action? Stopped;

    public static string ProductName { get; set; } = "";

    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "1.0.0";

    public static string DataFolder { get; private set; } = "";

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to hold the screen saver off while the app is in front.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool IsFocused { get; private set; } = true;

    /// <summary>Set by <see cref="RequestQuit"/>; the host answers with <see cref="Quit"/> once the frame is over.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Makes the calling thread the main thread, starts the clock and loads the preferences.</summary>
    public static void Start(string dataFolder, TimeProvider time)
    {
        DataFolder = dataFolder;
        MainThread.Claim();
        Clock.Start(time);
        Preferences.Open(dataFolder);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Sends the app to the background or brings it back. The host runs no frames in between.</summary>
    public static void SetInBackground(bool inBackground)
    {
        if (IsFocused != inBackground)
        {
            return;
        }

        IsFocused = !inBackground;
        if (inBackground)
        {
            AnnounceFocus();
            AnnouncePause();
            Preferences.Save();
        }
        else
        {
            Clock.CatchUp();
            AnnouncePause();
            AnnounceFocus();
        }
    }

    /// <summary>Pauses, announces the end, then destroys the scene.</summary>
    public static void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        SetInBackground(true);
        IsQuitting = true;
        Scene.Broadcast(static component => component.NotifyQuit());
        Raise(Quitting, static listener => listener());
        Scene.Root.DestroyChildren();
        Lifecycle.FlushDestroyed();
        Raise(Stopped, static listener => listener());
        Preferences.Save();
    }

    private static void AnnounceFocus()
    {
        Scene.Broadcast(static component => component.NotifyFocus(IsFocused));
        Raise(FocusChanged, static listener => listener(IsFocused));
    }

    private static void AnnouncePause()
    {
        Scene.Broadcast(static component => component.NotifyPause(!IsFocused));
        Raise(PauseChanged, static listener => listener(!IsFocused));
    }

    // One failing listener must not keep the others from saving.
    private static void Raise<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(call, listener);
        }
    }
}
