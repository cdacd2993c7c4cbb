/*
 * Selects the branch of TutorialCondition.Check, which settles whether and how the condition's
 * value is read. A member added here needs a branch there, since the default one yields false.
 */
namespace Pomvar;

/// <summary>What a hint can wait for.</summary>
public enum ConditionType
{
    MinPlayedGrids,
    MaxPlayedGrids,
    MinPlayedDraws,
    MaxPlayedDraws,
    EventHasBeenRaised,
    EventHasNotBeenRaised,
    TutorialIsDone,
    TutorialIsNotDone,
    GridFilled,
    MinTempGrids,
    AutoSendGrids,
    HasNotSeenGoldJackpot,
    MinGoldTickets,
    ActiveDrawTypeEqualTo,
    UserHasWatchedALive,
    UserDidNotUsedRandom,
    Congrats_LiveViewIsDisabled,
    EventHasNotSeenMultigrid,
    EventHasNotRandomMultigrid,
    EventHasNotSubmitMultigrid,
    EventHasNotSeenMultiGridPlayButton,
    NextGridIsMultigrid,
}
