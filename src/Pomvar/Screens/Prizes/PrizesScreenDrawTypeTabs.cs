/*
 * Keeps a row of jackpot tabs in step with the active draw type: the selected tab gets its own
 * colour and font, loses its timer and has the shuttle moved to it. While enabled, the component
 * listens to ApplicationManager, and a change of type runs UpdateTabs with animation. Begin, and
 * the routine that OnEnable starts, place the shuttle at once instead. A click does not touch the
 * tabs; it asks PrizesScreen to set another type.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Slides a highlight under the tab of the active jackpot, and counts down to the draws of the others.</summary>
public sealed class PrizesScreenDrawTypeTabs : Component
{
    private Tween? shuttleMove;

    /// <summary>In the order of the jackpots, and siblings of the shuttle.</summary>
    public List<Tab> Tabs { get; } = [];

    public Color SelectedColor { get; set; } = Color.White;

    public Color UnSelectedColor { get; set; }

    public FontWeight SelectedFont { get; set; } = FontWeight.ExtraBold;

    public FontWeight UnSelectedFont { get; set; } = FontWeight.SemiBold;

    public required SceneObject ShuttleTf { get; init; }

    public float ShuttleAnimTime { get; set; } = 0.25f;

    public Ease AnimEaseType { get; set; } = Ease.InCubic;

    private static DrawType ActiveType => ApplicationManager.Instance.ActiveDrawType;

    public void OnClickTab(string drawType) => PrizesScreen.SetActiveDrawType(drawType.ToEnum(DrawType.bronzejackpot));

    public void UpdateTabs(DrawType drawType, bool animate)
    {
        foreach (var tab in Tabs)
        {
            var isSelected = tab.Type == drawType;
            (tab.Text.Color, tab.Text.Weight) = isSelected ? (SelectedColor, SelectedFont) : (UnSelectedColor, UnSelectedFont);
            tab.Timer.SetActive(!isSelected);
            // When no tab has the given type, the shuttle stays where it is.
            if (isSelected)
            {
                ShuttleAnimation(tab.Object.LocalPosition, animate);
            }
        }
    }

    protected override void Begin() => UpdateTabs(ActiveType, animate: false);

    protected override void OnEnable()
    {
        // Paired with OnDisable, so that enabling the component again does not leave it subscribed
        // twice.
        ApplicationManager.Instance.OnChangeActiveDrawType += OnChangeDrawType;
        StartRoutine(UpdateView());
    }

    protected override void OnDisable() => ApplicationManager.Instance.OnChangeActiveDrawType -= OnChangeDrawType;

    private void OnChangeDrawType() => UpdateTabs(ActiveType, animate: true);

    /// <summary>The tabs have their places only after a frame's layout.</summary>
    private IEnumerator<Wait> UpdateView()
    {
        yield return Wait.Frame;
        ResizeShuttle(ActiveType);
        UpdateTabs(ActiveType, animate: false);
    }

    private void ResizeShuttle(DrawType drawType)
    {
        // Must come before the reads of size and position below.
        Layout.Flush();
        // The first tab's width stands for all of them, so Tabs may not be empty here.
        ShuttleTf.Size = ShuttleTf.Size with { X = Tabs[0].Object.Size.X };
        // Looks the tab up by the number of the enum value, so Tabs must follow the order of
        // DrawType; UpdateTabs compares types instead.
        PlaceShuttle(Tabs[(int)drawType].Object.LocalPosition.X);
    }

    private void ShuttleAnimation(Vector2 destination, bool animate)
    {
        // A move still running would go on writing X against the new one, even after a direct
        // placement.
        shuttleMove?.Stop();
        if (animate)
        {
            // Starts from the present X, so a move cut short at 130 on its way to 200 turns back
            // from 130 without a jump.
            shuttleMove = ShuttleTf.ValueTo(ShuttleTf.LocalPosition.X, destination.X, ShuttleAnimTime, PlaceShuttle, AnimEaseType);
        }
        else
        {
            PlaceShuttle(destination.X);
        }
    }

    private void PlaceShuttle(float x) => ShuttleTf.LocalPosition = ShuttleTf.LocalPosition with { X = x };

    /// <summary>The pieces of one jackpot's tab.</summary>
    public sealed record Tab(DrawType Type, SceneObject Object, Label Text, DrawCountdown Timer);
}
