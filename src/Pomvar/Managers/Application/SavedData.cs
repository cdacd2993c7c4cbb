namespace Pomvar;

/// <summary>The player's saved game, when a backend inside the game keeps it in the player's folder.</summary>
public static class SavedData
{
    private const string Texts = "screen.loading.saved_data.";

    /// <summary>Null when the backend runs elsewhere and keeps its data there.</summary>
    public static ISavedDataStore? Store { get; set; }

    /// <summary>Why nothing can be saved in the player's folder, wherever the backend keeps its data; null when all is well.</summary>
    public static SavedDataProblem? FolderProblem { get; set; }

    /// <summary>
    /// Calls back when the player's folder can be written. Else the player is told so before giving any consent, which the game
    /// could not keep, and quits.
    /// </summary>
    public static void WhenFolderWritable(Action writable)
    {
        if (FolderProblem is { } problem)
        {
            Log.Error($"SavedData - the data folder cannot be written: {problem.Place}");
            Tell(problem, writable);
        }
        else
        {
            writable();
        }
    }

    /// <summary>Calls back once the saved game is open. Until then the player is told what stops it, and may start afresh or quit.</summary>
    public static void WhenOpen(Action open)
    {
        if (Store is { } store)
        {
            store.WhenOpen(open, problem => Tell(problem, open));
        }
        else
        {
            open();
        }
    }

    private static void Tell(SavedDataProblem problem, Action open)
    {
        var name = problem.Kind switch
        {
            SavedDataProblemKind.Damaged => "damaged",
            SavedDataProblemKind.Unwritable => "unwritable",
            SavedDataProblemKind.DiskFull => "disk_full",
            SavedDataProblemKind.Newer => "newer",
            _ => throw new ArgumentOutOfRangeException(nameof(problem), problem.Kind, null),
        };
        var (message, title) = ($"{Texts}{name}".Localize(Breakable(problem.Place)), $"{Texts}{name}.title".Localize());
        if (problem.Kind == SavedDataProblemKind.Damaged)
        {
            ScreenManager.Instance.CreatePopup<YesNoPopup>().Warning()
                .WhenClosed(popup => Choose(popup.Result == PopupResult.Yes, open))
                .Show(message, title, buttonYesLabel: $"{Texts}start_afresh".Localize(), buttonNoLabel: $"{Texts}quit".Localize());
        }
        else
        {
            ScreenManager.Instance.CreatePopup<ConfirmPopup>().Warning().Blocking().WhenClosed(App.RequestQuit)
                .Show(message, title, buttonLabel: $"{Texts}quit".Localize());
        }
    }

    /// <summary>
    /// The place, with a chance to break the line after each folder: a long path in one piece would make the whole message shrink
    /// until it fits on a line.
    /// </summary>
    private static string Breakable(string place) => place.Replace("/", "/\u200B", StringComparison.Ordinal).Replace("\\", "\\\u200B", StringComparison.Ordinal);

    private static void Choose(bool startsAfresh, Action open)
    {
        if (startsAfresh)
        {
            Log.Info("SavedData - the player starts afresh");
            Store!.StartAfresh(open, problem => Tell(problem, open));
        }
        else
        {
            App.RequestQuit();
        }
    }
}

/// <summary>Where the player's saved game is kept, and the way to replace one that is damaged.</summary>
public interface ISavedDataStore
{
    /// <summary>Calls back on the main thread, in a later frame: <paramref name="open"/>, or <paramref name="failed"/> with what stops it.</summary>
    void WhenOpen(Action open, Action<SavedDataProblem> failed);

    /// <summary>After <see cref="SavedDataProblemKind.Damaged"/>: starts on a new saved game, then calls back as <see cref="WhenOpen"/> does.</summary>
    void StartAfresh(Action open, Action<SavedDataProblem> failed);
}

/// <summary>What stops the saved game from opening, and the file or folder concerned.</summary>
public sealed record SavedDataProblem(SavedDataProblemKind Kind, string Place);

/// <summary>The ways in which a saved game can fail to open.</summary>
public enum SavedDataProblemKind
{
    /// <summary>It was set aside, untouched, at its place.</summary>
    Damaged,
    Unwritable,
    DiskFull,

    /// <summary>A newer version of the game wrote it.</summary>
    Newer,
}
