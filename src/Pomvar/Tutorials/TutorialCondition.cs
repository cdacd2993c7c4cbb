/*
 * Tests one requirement of a hint against the game's current state. TutorialTrigger calls Check
 * when it is triggered and again after its start delay, so nothing is cached here and the answer
 * may differ between the two. Type picks the test, and Value is read as a number by Count or as a
 * name by ValueNames.
 */
using System.Globalization;

namespace Pomvar;

/// <summary>Something that must hold for a hint to show. The value is a count, a key, "true" or "false", or a draw type's name.</summary>
public record TutorialCondition(ConditionType Type, string Value = "")
{
    private static UserManager User => UserManager.Instance;

    private static DrawType ActiveType => ApplicationManager.Instance.ActiveDrawType;

    /// <summary>None when the value is no number, so that no comparison with it holds.</summary>
    private int? Count => int.TryParse(Value, CultureInfo.InvariantCulture, out var count) ? count : null;

    /// <summary>
    /// The Min and Max limits are inclusive, so MaxPlayedGrids with "0" holds until the first grid
    /// is played. Congrats_LiveViewIsDisabled fails just when the active draw has started and the
    /// player has grids in it. Testing AutoSendGrids can also store a preference, since its getter
    /// makes the first choice if there is none.
    /// </summary>
    public virtual bool Check() => Type switch
    {
        ConditionType.MinPlayedGrids => User.Misc.TotalPlayedGrids >= Count,
        ConditionType.MaxPlayedGrids => User.Misc.TotalPlayedGrids <= Count,
        ConditionType.MinPlayedDraws => User.Misc.TotalPlayedDraws >= Count,
        ConditionType.MaxPlayedDraws => User.Misc.TotalPlayedDraws <= Count,
        ConditionType.EventHasBeenRaised => TutorialEvent.HasBeenRaised(Value),
        ConditionType.EventHasNotBeenRaised => !TutorialEvent.HasBeenRaised(Value),
        ConditionType.TutorialIsDone => TutorialTrigger.IsAlreadyDone(Value),
        ConditionType.TutorialIsNotDone => !TutorialTrigger.IsAlreadyDone(Value),
        ConditionType.MinTempGrids => GridManager.Instance.GetNbTempGrids(ActiveType) >= Count,
        ConditionType.AutoSendGrids => ValueNames(PlayerGameSettings.Instance.AutoSendGrids),
        ConditionType.HasNotSeenGoldJackpot => IsUnset(TutorialFlags.HomeScreenCount(DrawType.goldjackpot)),
        ConditionType.MinGoldTickets => User.MyCredits.GetGridCount(DrawType.goldjackpot) >= Count,
        ConditionType.ActiveDrawTypeEqualTo => ValueNames(ActiveType),
        ConditionType.UserHasWatchedALive => Preferences.GetInt(DrawScreen.UserHasWatchedALiveKey) == 1,
        ConditionType.UserDidNotUsedRandom => IsUnset(TutorialFlags.PlayerUsedRandom),
        ConditionType.Congrats_LiveViewIsDisabled =>
            DrawManager.Instance.GetActiveDraw() is not { Status: DrawStatus.Started } draw
            || GridManager.Instance.GetPlayedGrids(draw) is [],
        ConditionType.EventHasNotSeenMultigrid => IsUnset(TutorialFlags.HasSeenMultigrid),
        ConditionType.EventHasNotRandomMultigrid => IsUnset(TutorialFlags.HasRandomMultigrid),
        ConditionType.EventHasNotSubmitMultigrid => IsUnset(TutorialFlags.HasSubmitMultigrid),
        ConditionType.NextGridIsMultigrid =>
            DrawManager.Instance.GetActiveDraw() is { Type: DrawType.bronzejackpot } && User.MyCredits.nbMultigrids > 0,
        _ => false,
    };

    /// <summary>
    /// Serves flags and counters alike: a home screen count of 3 fails as a flag of 1 does.
    /// </summary>
    private static bool IsUnset(string preference) => Preferences.GetInt(preference) == 0;

    /// <summary>
    /// Ignoring case matters for booleans, whose ToString gives "False" where a hint writes
    /// "false".
    /// </summary>
    private bool ValueNames(object state) => Value.Equals(state.ToString(), StringComparison.OrdinalIgnoreCase);
}
