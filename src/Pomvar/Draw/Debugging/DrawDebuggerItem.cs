/*
 * Shows a single draw as a row of type, id, start time, status and number of played grids. Begin
 * writes what is treated as fixed for the draw, and Step rewrites the status and grid count so
 * that they follow the draw while the row is open.
 */
using System.Globalization;

namespace Pomvar;

/// <summary>One draw in the debugger's list.</summary>
public sealed class DrawDebuggerItem : Component
{
    private Label textId = null!;
    private Label textStatus = null!;
    private Label textDt = null!;
    private Label textPlayedGrids = null!;
    private AltImage imageDrawType = null!;

    public static Template<DrawDebuggerItem> Template { get; } = new(row => Ui.Row(
        row.imageDrawType = Ui.MedalChoice(48),
        row.textId = Ui.Caption().OneLine().Wide(170),
        row.textDt = Ui.Caption().OneLine().Wide(100),
        row.textStatus = Ui.Caption().Colored(Theme.Text).OneLine().Grow(),
        row.textPlayedGrids = Ui.Caption().OneLine().Right().Wide(160)));

    /// <summary>
    /// Has to be set before Begin runs; DrawDebugger does so while instantiating the row.
    /// </summary>
    public Draw TargetDraw { get; set; } = null!;

    protected override void Begin()
    {
        textId.Text = $"{TargetDraw.Id}";
        textDt.Text = TargetDraw.StartDate.ToString("HH:mm", CultureInfo.InvariantCulture);
        imageDrawType.Setup(null, (int)TargetDraw.Type);
    }

    protected override void Step()
    {
        textStatus.Text = $"{TargetDraw.Status}";
        textPlayedGrids.Text = $"Grids : {GridManager.Instance.GetPlayedGrids(TargetDraw).Count}";
    }
}
