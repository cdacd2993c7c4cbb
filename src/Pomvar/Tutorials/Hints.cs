using static Pomvar.ConditionType;

namespace Pomvar;

/// <summary>The game's hints, each to be placed anywhere in the tree of the screen that holds its target.</summary>
public static class Hints
{
    public const string PlayButtonKey = "clickOnPlayButton";

    private const string SaveToggleKey = "saveToggle";

    public static TutorialTrigger PlayButton(Button play) => Automatic(PlayButtonKey, play, new TutorialCondition(MaxPlayedGrids, "0"));

    public static TutorialTrigger GoldJackpot(Button gold) =>
        Automatic("goldJackpot", gold, new(MinPlayedGrids, "1"), new(MinGoldTickets, "1"), new(HasNotSeenGoldJackpot));

    /// <summary>It belongs beside the single board, so that it is switched off with it.</summary>
    public static TutorialTrigger RandomButton(Button random) =>
        Automatic("randomButton", random, new(TutorialIsDone, SaveToggleKey), new(MinPlayedGrids, "2"), new(UserDidNotUsedRandom))
            .Configure(static trigger => trigger.TriggerOtherTutorialsOnEnded = false);

    public static TutorialTrigger SaveToggle(ToggleButton toggle) =>
        OnRequest(SaveToggleKey, toggle, new TutorialCondition(AutoSendGrids, "false"));

    /// <summary>Its target is the batch's random button.</summary>
    public static TutorialTrigger Multigrid(Button random) =>
        OnRequest("multigrid", random, new(NextGridIsMultigrid), new(EventHasNotRandomMultigrid), new(EventHasNotSubmitMultigrid));

    public static TutorialTrigger DragToSend(DraggableButton send) =>
        Automatic("dragToSend", send, new(MinTempGrids, "1"), new(Congrats_LiveViewIsDisabled));

    /// <summary>It has no target, but can lift something into view, such as the points counter.</summary>
    public static TutorialTrigger Store(params Node[] highlighted) =>
        Automatic("store", null).Configure(trigger => trigger.TargetObject!.HighlightObjects.AddRange(highlighted));

    /// <summary>Starts whenever it is switched on.</summary>
    private static TutorialTrigger Automatic(string key, Control? target, params TutorialCondition[] conditions) =>
        OnRequest(key, target, conditions).Configure(static trigger => trigger.AutoStart = trigger.TriggerOtherTutorialsOnEnded = true);

    /// <summary>Waits for its screen to trigger it, and leaves the screen's other hints to their own moment.</summary>
    private static TutorialTrigger OnRequest(string key, Control? target, params TutorialCondition[] conditions)
    {
        var trigger = new SoleTrigger
        {
            Key = key,
            TargetObject = TutorialView.Create($"tutorial.{key}", target),
            StartDelay = Theme.SlowTime,
            TriggerOtherTutorialsOnEnded = false,
            Conditions = conditions,
        };
        return trigger.Fill().With(trigger.TargetObject);
    }

    /// <summary>Gives way to a hint that came up during its start delay, so that two never show together.</summary>
    private sealed class SoleTrigger : TutorialTrigger
    {
        public override bool CheckConditions() => !IsTutorialStarted() && base.CheckConditions();
    }
}
