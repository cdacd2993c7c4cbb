namespace Pomvar.Tests;

/// <summary>A booted game whose calls are on record, for the screens about the player and other people.</summary>
public abstract class PeopleTest : AccountTest
{
    protected static UserProfile Profile => UserManager.Instance.MyProfile;

    protected static BaseScreen? CurrentScreen => ScreenManager.Instance.CurrentScreen;

    protected static void Boot()
    {
        _ = Wire;
        BootGame();
    }

    protected static T Open<T>()
        where T : BaseScreen
    {
        var screen = ShowScreen<T>();
        Until(() => !LoaderView.Instance.IsShown);
        return screen;
    }
}
