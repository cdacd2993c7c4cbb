/*
 * Shows the known draws in a movable panel and rebuilds the rows whenever the active draw type
 * changes, fresh data arrives or the list is folded. Begin subscribes, then restores the position
 * and fold state; OnDestroy unsubscribes and stores both. A separate tick only updates the
 * countdown.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>A floating list of the previous, current and next draw of each type, with the time until the list is refreshed.</summary>
public sealed partial class DrawDebugger : Component
{
    private const string PositionKey = "draw_debugger_pos";
    private const string HiddenKey = "draw_debugger_hid";

    private readonly List<DrawDebuggerItem> rows = [];
    private SceneObject itemsContainer = null!;
    private Label nextRefreshText = null!;
    private OpacityGroup canvasGroup = null!;
    private bool hideItems;

    /// <summary>
    /// Each draw type gives up to three entries in the order previous, current, next; draws that do
    /// not exist are null and are dropped by OfType.
    /// </summary>
    private static IEnumerable<Draw> KnownDraws => Enum.GetValues<DrawType>()
        .SelectMany<DrawType, Draw?>(type =>
            [DrawManager.Instance.GetPreviousDraw(type), DrawManager.Instance.GetDraw(type), DrawManager.Instance.GetNextDraw(type)])
        .OfType<Draw>();

    public void ToggleItemsVisibility()
    {
        hideItems = !hideItems;
        UpdateItems();
    }

    public void Close() => Object.Destroy();

    public void UpdateItems()
    {
        // Asking for a draw may announce fresh data, which leads back here: so ask before touching the rows.
        List<Draw> draws = hideItems ? [] : [.. KnownDraws];
        // A nested refresh has finished by now and left its own rows in the list, so they are
        // removed here too and no draw appears twice.
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
        canvasGroup.Alpha = hideItems ? 0.5f : 0.8f;
        // The row reads TargetDraw without a null check, so it is set as part of the
        // instantiation.
        rows.AddRange(draws.Select(draw => DrawDebuggerItem.Template.Instantiate(itemsContainer).Configure(row => row.TargetDraw = draw)));
    }

    protected override void Begin()
    {
        ApplicationManager.Instance.OnChangeActiveDrawType += UpdateItems;
        ApplicationManager.Instance.OnFreshDataReceived += UpdateItems;
        ScreenManager.Instance.OnTick += ShowNextRefresh;
        RestorePosition();
        // The fold state has to be known before the first UpdateItems, which uses it to choose the
        // rows and the opacity.
        hideItems = Preferences.GetString(HiddenKey, "N") == "Y";
        UpdateItems();
        ShowNextRefresh();
    }

    protected override void OnDestroy()
    {
        // The managers' events hold references to this component, so without this they would go on
        // calling a destroyed panel.
        ApplicationManager.Instance.OnChangeActiveDrawType -= UpdateItems;
        ApplicationManager.Instance.OnFreshDataReceived -= UpdateItems;
        ScreenManager.Instance.OnTick -= ShowNextRefresh;
        var position = itemsContainer.LocalPosition;
        Preferences.SetString(PositionKey, Json.Serialize(new StoredPosition(position.X, position.Y)));
        Preferences.SetString(HiddenKey, hideItems ? "Y" : "N");
    }

    private void RestorePosition()
    {
        try
        {
            if (Preferences.HasKey(PositionKey) && Json.Deserialize<StoredPosition>(Preferences.GetString(PositionKey)) is { } stored)
            {
                itemsContainer.LocalPosition = new(stored.x, stored.y);
            }
        }
        catch (JsonException)
        {
            // A stored position that cannot be parsed is dropped, so the panel keeps the
            // template's place and the next launch does not fail on it again.
            Preferences.DeleteKey(PositionKey);
        }
    }

    private void ShowNextRefresh()
    {
        var left = DrawManager.Instance.TimeToNextRefresh();
        // Once the refresh is overdue the parts turn negative, and the clamp shows 00:00.
        nextRefreshText.Text = $"Next refresh in {Math.Max(left.Minutes, 0):00}:{Math.Max(left.Seconds, 0):00}";
    }

    private sealed record StoredPosition(float x, float y, float z = 0);
}
