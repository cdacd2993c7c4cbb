namespace Pomvar;

/// <summary>Lights the tab of the jackpot that the prize table shows, and dims the others.</summary>
public sealed class PrizesDrawTypeTabs : Component
{
    public List<Tab> Tabs { get; } = [];

    public Color SelectedColor { get; set; } = Color.White;

    public Color UnSelectedColor { get; set; }

    public void UpdateTabs(DrawType currentType)
    {
        foreach (var tab in Tabs)
        {
            tab.Icon.Color = tab.Text.Color = tab.Type == currentType ? SelectedColor : UnSelectedColor;
            tab.SelectedBar.SetActive(tab.Type == currentType);
        }
    }

    /// <summary>The pieces of one jackpot's tab.</summary>
    public sealed record Tab(DrawType Type, Picture Icon, Label Text, Node SelectedBar);
}
