/*
 * Composes the tooltip from a goal, the XP of the level that unlocks the active jackpot, and the
 * means, the XP that a grid of each lower jackpot gives. It is rewritten on enable and when the
 * active draw type changes, which also hides the tooltip.
 */
using Ostrell.XP;

namespace Pomvar;

/// <summary>Writes into the tooltip on its object how the active jackpot is unlocked.</summary>
public sealed class UnlockJackpotTooltip(Label messageText) : Component
{
    private const string KeyPrefix = "text.tooltip.unlockJackpot.";

    private Tooltip? tooltip;

    protected override void Wake()
    {
        tooltip = Get<Tooltip>();
        ApplicationManager.Instance.OnChangeActiveDrawType += OnChangeActiveDrawType;
    }

    // Not once only: the language may have changed on another screen.
    protected override void OnEnable() => UpdateText();

    protected override void OnDestroy() => ApplicationManager.Instance.OnChangeActiveDrawType -= OnChangeActiveDrawType;

    private void OnChangeActiveDrawType()
    {
        tooltip?.HideQuick();
        UpdateText();
    }

    private void UpdateText()
    {
        var currentDrawType = ApplicationManager.Instance.ActiveDrawType;
        // Bronze gets no new text; the label keeps what it had.
        if (currentDrawType == DrawType.bronzejackpot)
        {
            return;
        }

        var neededXp = XPManager.Instance.GetLevelXP(AppSettings.UnlockLevel(currentDrawType) ?? 1);
        var lowerTypes = Enum.GetValues<DrawType>().Where(type => type < currentDrawType);
        // Arguments follow the enum's ascending order, so the translation's placeholders must too.
        object[] xpPerGrid = [.. lowerTypes.Select(type => $"{AppSettings.GridXpByJackpot.GetValueOrDefault($"{type}")}")];
        var goal = $"{KeyPrefix}reachLevelToUnlock".Localize(neededXp.InFull());
        var means = $"{KeyPrefix}{currentDrawType}_tooltip".Localize(xpPerGrid);
        messageText.Text = $"{goal} {means}";
    }
}
