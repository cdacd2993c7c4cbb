/*
 * Starts the game on its own backend with a saved game that is damaged, too new or impossible to
 * write, and checks what the player is told and offered. Each test prepares the backend folder and
 * announces the expected error before LaunchOnOwnBackend, because the fault is met during the
 * launch. It then waits for the message and clicks its button.
 */
using System.Globalization;
using Pomvar;
using Zintor.TestHost;

namespace Zintor.Tests;

public sealed class SavedDataTests : AppTest
{
    private static string BackendFolder => Path.Combine(DataFolder, "backend");

    [AppTheory]
    [InlineData("en-US", "Your saved game is damaged", "Start afresh")]
    [InlineData("fr-FR", "Votre partie est endommagée", "Repartir de zéro")]
    public void A_damaged_saved_game_is_named_to_the_player_who_may_start_afresh(string culture, string title, string startAfresh)
    {
        Directory.CreateDirectory(BackendFolder);
        File.WriteAllText(Path.Combine(BackendFolder, "zintor.db"), "no database");
        ExpectError("The local backend cannot start");

        // The backend keeps the loading screen's calls waiting until the player starts afresh; the test need not wait on them.
        var startedAfresh = new TaskCompletionSource();
        _ = LoopbackServer.Hold(startedAfresh.Task, CancellationToken.None);
        LaunchOnOwnBackend(culture);
        Until(() => Sees(title));
        // The copy exists before the player has chosen anything. The last line checks that
        // starting afresh leaves its contents as they were.
        var copy = Assert.Single(Directory.GetFiles(BackendFolder, "zintor.db.damaged-*"));
        AssertReadable(Path.GetFileName(copy));
        Advance(0.5);
        Screenshot($"saved-data-damaged-{culture}");

        Click(startAfresh);
        // This ends the hold, so from here the clock waits for the backend's calls again while the
        // home screen loads.
        startedAfresh.SetResult();
        Until(() => ScreenManager.Instance.CurrentScreen is HomeScreen && !LoaderView.Instance.IsShown, what: "the home screen has loaded");
        Assert.Equal("no database", File.ReadAllText(copy));
    }

    [AppTheory]
    [InlineData("a folder that cannot be written", "The game cannot save")]
    [InlineData("a newer version's saved game", "Saved by a newer version")]
    public void A_saved_game_that_cannot_be_opened_is_told_and_the_player_quits(string fault, string title)
    {
        if (fault == "a newer version's saved game")
        {
            // This is a valid database whose version number is far ahead. Pooling is off so that
            // closing the connection really lets go of the file before the game opens it.
            using var sql = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Directory.CreateDirectory(BackendFolder).FullName, "zintor.db")};Pooling=False");
            sql.Open();
            using var command = sql.CreateCommand();
            command.CommandText = "PRAGMA user_version = 1000";
            command.ExecuteNonQuery();
        }
        else
        {
            // A file with the folder's name stops the folder from being made, even for a user whom
            // permissions would not stop.
            File.WriteAllText(BackendFolder, "a file where the folder should be");
        }

        ExpectError("The local backend cannot start");
        LaunchOnOwnBackend("en-US");
        Until(() => Sees(title));
        AssertReadable("backend");
        Advance(0.5);
        Screenshot($"saved-data-{title.Replace(' ', '-')}");

        Click("Quit");
        Assert.True(App.IsQuitRequested);
    }

    /// <summary>The message names this place in text no smaller than the game's smallest: a long one would shrink out of reach.</summary>
    private static void AssertReadable(string place)
    {
        // Single also demands that just one visible label names the place.
        var message = DisplayList.VisibleGraphics.OfType<Label>().Single(label => label.PlainText.Contains(place, StringComparison.Ordinal));
        Assert.True(message.ShownFontSize >= Theme.SmallText, $"The message shrinks to {message.ShownFontSize}.");
    }

    private static void LaunchOnOwnBackend(string culture)
    {
        Machine.Culture = CultureInfo.GetCultureInfo(culture);
        // Marks the terms and the video popup as already shown, so that they do not come between
        // the launch and the screens under test.
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        Preferences.SetString(FAQVideoPopup.HAS_BEEN_DISPLAYED_KEY, "Y");
        new Wiring(new(), Machine).Start();
        Frames(1);
    }
}
