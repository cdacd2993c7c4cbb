namespace Pomvar.Tests;

/// <summary>What the tests of the home screen share.</summary>
public abstract class HomeTest : LotteryTest
{
    protected static RecordingTracker Analytics { get; private set; } = null!;

    protected static UserManager User => UserManager.Instance;

    protected static ScreenType? CurrentScreen => ScreenManager.Instance.CurrentScreen?.Type;

    /// <summary>Shows the home screen, without its first hint and among blank screens, after the test has prepared the player.</summary>
    protected static void OpenHome(Action? prepare = null, Zintor.Settings? settings = null)
    {
        Boot(settings);
        Analytics = RecordingTracker.Register();
        ScreenManager.Instance.Screens.RemoveAll(template =>
            template.Type != ScreenType.HomeScreen && template.ComponentType != typeof(BlankScreen));
        Preferences.SetInt($"__tuto__{Hints.PlayButtonKey}", 1);
        Preferences.SetString(DrawManager.LastWinnerFromServerTsKey, "0");
        prepare?.Invoke();
        ShowScreen<HomeScreen>();
    }

    protected static void LeaveAndComeBack()
    {
        ScreenManager.Instance.ShowScreen(ScreenType.MyGridsScreen);
        Frames(2);
        ShowScreen<HomeScreen>();
    }

    protected static void SaveGrids(int count)
    {
        for (var saved = 0; saved < count; saved++)
        {
            Assert.True(Add(Grid.Random()));
        }
    }

    protected static void SendGrids() => Assert.True(Move());
}
