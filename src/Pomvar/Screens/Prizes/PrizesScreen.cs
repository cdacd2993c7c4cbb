/*
 * Loads and shows the prizes of one draw type at a time. A tab tap or OnStart sets
 * lookedAtDrawType through LookAt, LoadPrizes asks PrizeManager, and FillData puts the answer into
 * rows. Without an active draw, OnStart offers a reload of the draws instead.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>The prize table: what each rank wins in the current draw of the jackpot that the player is looking at.</summary>
public sealed partial class PrizesScreen : BaseScreen
{
    /// <summary>
    /// Kept between loads and resized by SetRowCount, so its order matches the order of the prizes.
    /// </summary>
    private readonly List<PrizeListItem> drawTypePrizes = [];
    private PrizesDrawTypeTabs drawTypeTabs = null!;
    private Node prizeViewParent = null!;
    private Node noPrizeObject = null!;
    private ScrollView scrollPanel = null!;
    private DrawType lookedAtDrawType;

    private static bool HasActiveDraw => DrawManager.Instance.GetActiveDraw() is not null;

    public static void SetActiveDrawType(DrawType drawType) => ApplicationManager.Instance.SetActiveDrawType(drawType, true);

    public void OnClickDrawType(string drawTypeStr)
    {
        LookAt(drawTypeStr.ToEnum(DrawType.bronzejackpot));
        LoadPrizes();
    }

    public void LoadPrizes()
    {
        // The callback compares this copy with the field: after a tap on silver and then gold, a
        // late silver answer is ignored.
        var drawType = lookedAtDrawType;
        LoaderView.Instance.Show();
        PrizeManager.Instance.GetDrawPrizes(DrawManager.Instance.GetDraw(drawType), prizes =>
        {
            // The answer may outlive the screen, or the tab that asked for it.
            if (IsActiveAndEnabled && drawType == lookedAtDrawType)
            {
                FillData(prizes, drawType);
                LoaderView.Instance.Hide();
            }
        });
    }

    /// <summary>Without prizes, the former rows stay under a notice.</summary>
    public void FillData(List<PrizeDefinition>? prizes, DrawType drawType)
    {
        // The pattern fails for null as well as for an empty list, and both show the notice.
        noPrizeObject.SetActive(prizes is not [_, ..]);
        if (prizes is not [_, ..])
        {
            return;
        }

        SnapToTop();
        // Must precede the loop, since Zip stops at the shorter list and would leave out prizes or
        // keep old rows.
        SetRowCount(prizes.Count);
        foreach (var (row, prize) in drawTypePrizes.Zip(prizes))
        {
            row.Setup(prize, drawType);
        }

        Layout.Flush();
    }

    public void SnapToTop() => scrollPanel.JumpToStart();

    protected override void OnStart()
    {
        LookAt(ApplicationManager.Instance.ActiveDrawType);
        if (HasActiveDraw)
        {
            LoadPrizes();
        }
        else
        {
            ApplicationManager.DisplayErrorPopup("no_prize_data", ReloadDraws, true, "text.retry");
        }
    }

    /// <summary>
    /// Sets the field and the lit tab together so that they cannot disagree.
    /// </summary>
    private void LookAt(DrawType drawType) => drawTypeTabs.UpdateTabs(lookedAtDrawType = drawType);

    private void ReloadDraws() => DrawManager.Instance.Load(
        _ =>
        {
            // The result passed in is ignored; what counts is whether a draw is active now and the
            // screen is still open.
            if (IsActiveAndEnabled && HasActiveDraw)
            {
                LoadPrizes();
            }
        },
        forceRefresh: true);

    private void SetRowCount(int count)
    {
        // Going from 9 rows to 7 prizes removes the last two; going back to 9 adds two and keeps
        // the first seven.
        while (drawTypePrizes.Count > count)
        {
            drawTypePrizes[^1].Inactive().Object.Destroy();
            drawTypePrizes.RemoveAt(drawTypePrizes.Count - 1);
        }

        while (drawTypePrizes.Count < count)
        {
            drawTypePrizes.Add(PrizeListItem.Template.Instantiate(prizeViewParent));
        }
    }
}
