/*
 * Gives the pick tests their shared start, sample grids and waits. Start brings up the backend,
 * boots the game and skips the hints; Open goes on to the pick screen. Pick and Board search the
 * scene on each use, so they follow whatever is shown at that moment.
 */
using Zintor;
using Zintor.Server;

namespace Pomvar.Tests;

/// <summary>A booted game whose player has seen the hints, about to fill grids.</summary>
public abstract class PickTest : LotteryTest
{
    protected const string AddPath = "/grid/addUserGrid";
    protected const string MovePath = "/grid/moveUserGrid";

    /// <summary>
    /// Five blue numbers come first and three red ones after them, the order in which the board
    /// lists a selection. Lucky and Other have no number in common.
    /// </summary>
    protected static readonly int[] Lucky = [4, 16, 27, 38, 55, 21, 44, 60];
    protected static readonly int[] Other = [1, 9, 17, 25, 33, 41, 49, 65];

    protected static PickScreen Pick => Scene.Find<PickScreen>()!;

    protected static PickItemsSergent Board => Scene.Find<PickItemsSergent>()!;

    protected static UserFavoriteGrids Favorites => UserManager.Instance.FavoriteGrids;

    /// <summary>Nobody levels up under these rules, so no popup comes between.</summary>
    protected static GameRules Rules { get; } = new() { Levels = [(1000, new())], Offers = new() { Period = 0 } };

    protected static GameRules BatchRules { get; } = Rules with { GridsBeforeMultigrids = 0 };

    protected static void Start(GameRules? rules = null, Settings? settings = null)
    {
        // The backend must be up with its rules before the game boots against it.
        StartBackend(rules ?? Rules);
        Boot(settings);
        SkipPickHints();
    }

    protected static void Open(GameRules? rules = null, Settings? settings = null)
    {
        Start(rules, settings);
        ShowScreen<PickScreen>();
    }

    /// <summary>
    /// Both conditions are needed: a complete board can still be drawing again, and an idle one can
    /// be incomplete.
    /// </summary>
    protected static void UntilFilled() => Until(() => Board is { IsRandomizing: false, SelectionIsComplete: true });

    /// <summary>
    /// For submits that go straight through. A test that expects an ad or an error clicks Submit
    /// itself, since this waits for the confirmation screen.
    /// </summary>
    protected static void Submit()
    {
        Click("Submit");
        UntilShown<CongratulationScreen>();
        Advance(Theme.SlowTime);
    }

    protected static void ClosePopup()
    {
        Click("Close");
        Until(() => ScreenManager.Instance.GetLastPopup() is null);
    }

    /// <summary>
    /// The list goes on growing after the return and holds sounds from this call onwards.
    /// </summary>
    protected static List<string> RecordSounds()
    {
        List<string> sounds = [];
        Audio.Played += sounds.Add;
        return sounds;
    }
}
