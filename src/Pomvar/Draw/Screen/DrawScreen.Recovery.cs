namespace Pomvar;

// A show is never repaired in place: the screen opens anew and fast-forwards to the present.
public sealed partial class DrawScreen
{
    private static readonly TimeSpan ShortAbsence = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(5);

    private DateTime entryDate;
    private DateTime backgroundDt;
    private bool drawWasLiveBeforeAppLosesFocus;

    /// <summary>True also for a player who left during the countdown, and has missed the whole show.</summary>
    private bool HasEndedMeanwhile => draw is { Status: >= DrawStatus.Over } && draw.EndDate.ToUniversalTime() > backgroundDt;

    protected override void OnTick()
    {
        if (!isInitialized)
        {
            return;
        }

        if (draw is null)
        {
            NavigateTo(ScreenType.HomeScreen);
            return;
        }

        draw.CheckStatus();
        if (draw is { Status: >= DrawStatus.Over, Id: not 0 }
            && DrawManager.Instance.GetDraw(draw.Type) is { } current && current.Id != draw.Id && current.IsLive())
        {
            Reopen();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            (backgroundDt, drawWasLiveBeforeAppLosesFocus) = (Clock.UtcNow, draw?.IsStarted() == true);
        }
        else if (DrawController is LiveDrawController && Clock.UtcNow - backgroundDt >= ShortAbsence)
        {
            CatchUp();
        }
    }

    private void CatchUp()
    {
        if (draw?.IsStarted() == true)
        {
            Restart();
        }
        else if (drawWasLiveBeforeAppLosesFocus || HasEndedMeanwhile)
        {
            Manager?.ShowScreen(ScreenType.HomeScreen);
        }
    }

    private void Reopen() => NavigateTo(ScreenType.DrawScreen);

    private void HandleVideoError(string error)
    {
        Log.Warning($"DrawScreen - HandleVideoError() error={error}");
        if (Clock.UtcNow - entryDate < OpeningTime)
        {
            ExitWithError(error);
        }
        else
        {
            Restart(forced: true);
        }
    }

    private void ExitWithError(string error)
    {
        Log.Warning($"DrawScreen - ExitWithError() error={error}");
        ApplicationManager.DisplayErrorPopup(error, callback: null, trackError: true, "text.ok");
        if (!AppSettings.Debug)
        {
            Manager?.ShowScreen(ScreenType.HomeScreen);
        }
    }
}
