using System.Runtime;
using Pomvar;
using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Runs the game in a window, from its start until it is closed.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, SoundOutput sound)
{
    /// <summary>How long the last writes and calls may take once the game has quit.</summary>
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    private readonly DesktopInput input = new(window);
    private readonly Action draw = window.Draw;

    public static void Play(string dataFolder, Settings settings)
    {
        NativeHeap.KeepSmall();
        using var folder = DataFolder.Claim(dataFolder);
        CompileAhead(folder.Path);
        using var log = new LogOutput(folder.Path, Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"The game crashed: {crash.ExceptionObject}");
        TaskScheduler.UnobservedTaskException += (_, lost) => Log.Error(lost.Exception);

        // The window goes first: the player sees the title while the rest starts.
        using var signals = new QuitSignals();
        using var window = new GameWindow(settings.Window);
        App.Start(folder.Path, TimeProvider.System);
        SavedData.FolderProblem = folder.WriteProblem is { } problem ? EmbeddedSavedData.Of(problem) : null;

        using var sound = new SoundOutput();
        var host = new DesktopHost(window, sound);
        new Wiring(settings, new DesktopSystem()).Start();
        host.Run();
        App.Quit();
        Task.WaitAll([.. Background.Pending], LongestGoodbye);
        Log.Info("The game has closed.");
    }

    /// <summary>Has a spare core compile the methods that the last launch needed, in the order in which it needed them.</summary>
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private void Run()
    {
        // The first frame goes before all that can wait: finding a sound device may take a while.
        GameLoop.Step(draw);
        Log.Info("The first frame is drawn.");
        window.SetIcon(Art.AppIcon);
        sound.Open();
        _ = Precompiler.Start();

        var pacer = new FramePacer();
        while (!App.IsQuitRequested)
        {
            HandleEvents();
            if (App.IsFocused)
            {
                GameLoop.Step(draw);
                input.ApplyWishes();
                pacer.AwaitNextFrame(FrameDue.Rest);
            }
            else if (!App.IsQuitRequested)
            {
                SDL_WaitEvent(null);
            }
        }
    }

    private void HandleEvents()
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            switch (message.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Lose();
                    break;
                case SDL_EventType.SDL_EVENT_USER:
                    WindowRequests.Grant(message.user, window);
                    break;
                default:
                    input.Handle(message);
                    break;
            }
        }

        if (window.IsMinimised == App.IsFocused)
        {
            App.SetInBackground(window.IsMinimised);
            sound.SetPaused(window.IsMinimised);
        }

        _ = App.KeepsScreenAwake && App.IsFocused ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
