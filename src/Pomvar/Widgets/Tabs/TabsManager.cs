namespace Pomvar;

/// <summary>A row of tabs in which the selected one widens, raises its star and shows its label, while a highlight slides to it.</summary>
public sealed partial class TabsManager : Component
{
    public List<Tab> Tabs { get; } = [];

    /// <summary>The highlight: a sibling of the tabs, with a move transition.</summary>
    public SceneObject SelectedBackground { get; set; } = null!;

    public float StarSelectedHeight { get; set; }

    public Vector2 StarSelectedSize { get; set; } = Vector2.One;

    public int SelectedTab { get; private set; }

    /// <summary>Selects the tab on which the highlight lies, and makes the tabs answer clicks.</summary>
    public void InitTabs()
    {
        SelectedTab = Tabs.FindIndex(tab => tab.Parent.Object.LocalPosition.IsCloseTo(SelectedBackground.LocalPosition));
        Tabs.ForEach(tab => Dress(tab, isSelected: false, animate: false));
        if (SelectedTab < 0)
        {
            Log.Warning($"Wrong position Selected Background {SelectedBackground.LocalPosition}");
            SelectedTab = 0;
        }

        StartRoutine(SelectFirstTime());
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Parent.OnClick.AddListener(() => SlideTo(index));
        }
    }

    public void NextTab() => SlideTo(SelectedTab + 1);

    public void PrevTab() => SlideTo(SelectedTab - 1);

    private void SlideTo(int index)
    {
        if (index >= 0 && index < Tabs.Count)
        {
            StartRoutine(ChangeTab(index, animate: true));
        }
    }

    private IEnumerator<Wait> SelectFirstTime()
    {
        StartRoutine(ChangeTab(SelectedTab, animate: false));
        yield return Wait.Frame;
        Layout.Flush();
        SelectedBackground.SizeDelta = SelectedBackground.SizeDelta with { X = Tabs[SelectedTab].Parent.Object.SizeDelta.X };
    }

    private IEnumerator<Wait> ChangeTab(int index, bool animate)
    {
        Dress(Tabs[SelectedTab], isSelected: false, animate);
        Dress(Tabs[index], isSelected: true, animate);

        // The tabs have changed widths: where the highlight goes is known once they have been laid out.
        yield return Wait.Frame;
        Layout.Flush();
        Move(SelectedBackground, Tabs[index].Parent.Object.LocalPosition, animate);
        SelectedTab = index;
    }

    private void Dress(Tab tab, bool isSelected, bool animate)
    {
        tab.Parent.Get<LayoutElement>()?.Enabled = isSelected;
        Move(tab.Star, new(0, isSelected ? StarSelectedHeight : 0), animate);
        tab.Star.Animate().ScaleTo(isSelected ? StarSelectedSize : Vector2.One, animate ? Theme.EaseTime : 0, Ease.OutBack);
        tab.LeftArrow?.SetActive(isSelected);
        tab.RigthArrow?.SetActive(isSelected);
        tab.Text.SetActive(isSelected);
    }

    private static void Move(SceneObject target, Vector2 position, bool animate)
    {
        if (animate && target.Get<MoveTransition>() is { } transition)
        {
            transition.TransitionOut(position);
        }
        else
        {
            target.LocalPosition = position;
        }
    }

    /// <summary>One tab. The first layout element of its button is switched on only while it is selected.</summary>
    public sealed record Tab(Button Parent, SceneObject Star, Label Text, Node? LeftArrow = null, Node? RigthArrow = null);
}
