/*
 * Brings everything on the screen that depends on the active draw up to date, and jumps to the
 * draw when it starts. UpdateUI runs at each tick as well as on fresh data and on a change of
 * type, so it has to be cheap to repeat. It sets isUnlocked before ShowLock and ShowGoToLive read
 * it, and stores the draw's status last for the next comparison.
 */
namespace Pomvar;

public sealed partial class HomeScreen
{
    private readonly MultigridHint multigridHint = new();
    private Label jackpotBronzeText = null!;
    private Label jackpotSilverText = null!;
    private Label jackpotGoldText = null!;
    private Label jackpotDiamondText = null!;
    private Label activeJackpotText = null!;
    private Node goToLiveView = null!;
    private LocalizeText goToLiveGridsPlayedLocalizeText = null!;
    private Label goToLiveMainText = null!;
    private Node jackpotLockedOverlay = null!;
    private LocalizeText jackpotLockedMessage = null!;
    private Button playButton = null!;
    private Node playButtonLockedBg = null!;
    private bool isUnlocked = true;
    /// <summary>
    /// The status at the last update. OnStart and OnChangeActiveDrawType preset it, so that
    /// arriving at a draw already under way doesn't look like a start.
    /// </summary>
    private DrawStatus previousDrawStatus;

    private Node LockedPlayButton { get; set; } = null!;

    /// <summary>Whether the player is looking at the screen, and at nothing on top of it that a jump would cut short.</summary>
    private bool IsFreeToJump =>
        appFocus
        && menu is not { IsOpen: true }
        && !ScreenManager.Instance.IsPopupWaiting
        && !TutorialTrigger.IsTutorialStarted()
        && Application is { LevelUpIsPlaying: false, UnlockJackpotIsPlaying: false };

    private void UpdateUI()
    {
        // The stored status isn't advanced either, so a draw that starts during navigation is
        // still noticed by the next update.
        if (ScreenManager.IsNavigating)
        {
            return;
        }

        var draw = DrawManager.Instance.GetActiveDraw();
        // True for a single update: once Started has been stored, the comparison fails. A start
        // that finds the player busy is therefore not retried, and the live banner is the way in.
        var hasJustStarted = previousDrawStatus < DrawStatus.Started && draw?.IsStarted() == true;
        var played = GridManager.Instance.GetPlayedGrids(draw).Count;
        isUnlocked = User.HasUnlockJackpot(ActiveType);
        ShowLock(draw);
        multigridHint.Show(isAvailable: draw is not null && User.MyCredits.HasMultiGridAvailable(draw.Type));
        ShowJackpots();
        if (hasJustStarted && played > 0 && IsFreeToJump)
        {
            NavigateTo(ScreenType.DrawScreen);
        }
        else
        {
            ShowGoToLive(isLive: draw?.IsLive() == true, played);
        }

        previousDrawStatus = draw?.Status ?? DrawStatus.Created;
    }

    private void ShowLock(Draw? draw)
    {
        // The debug option frees the play button only; the locked overlay still follows the real
        // state.
        var canPlay = isUnlocked || DebugOptions.Current is { AlwaysEnablePlayButton: true };
        playButton.Interactable = canPlay;
        playButtonLockedBg.SetActive(!canPlay);
        LockedPlayButton.SetActive(!canPlay);
        jackpotLockedOverlay.SetActive(!isUnlocked);
        // Without a draw the message keeps its last parameters.
        if (draw is not null)
        {
            jackpotLockedMessage.SetParameter(0, $"{AppSettings.UnlockLevel(draw.Type)}");
            jackpotLockedMessage.SetParameter(1, $"text.{draw.Type}_plain".Localize().ToUpperInvariant());
        }
    }

    private void ShowJackpots()
    {
        jackpotBronzeText.Text = Amount(DrawType.bronzejackpot);
        jackpotSilverText.Text = Amount(DrawType.silverjackpot);
        jackpotGoldText.Text = Amount(DrawType.goldjackpot);
        jackpotDiamondText.Text = Amount(DrawType.diamondjackpot);
        activeJackpotText.Text = Amount(ActiveType);

        static string Amount(DrawType type) => DrawManager.Instance.GetDraw(type)?.JackpotText ?? "";
    }

    private void ShowGoToLive(bool isLive, int played)
    {
        // The spelling is part of the lookup key, so it can't be changed here alone.
        const string playedKey = "screen.congratulations.number_of_gris_played";
        goToLiveView.SetActive(isLive && isUnlocked);
        // With 0 grids the plural key is emptied and a fixed text is used; with 3 the count goes
        // into the plural text. The key is set last, once its plural form and count are in place.
        goToLiveGridsPlayedLocalizeText.PluralKey = played == 0 ? "" : $"{playedKey}.plural";
        goToLiveGridsPlayedLocalizeText.SetParameter(0, played);
        goToLiveGridsPlayedLocalizeText.SetKey(played == 0 ? "text.nogridplayed" : playedKey);
        if (isLive)
        {
            goToLiveMainText.Text = "text.watchTheDraw".Localize();
        }
    }
}
