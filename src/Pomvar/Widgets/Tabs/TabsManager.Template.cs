/*
 * Builds a strip of tabs with a highlight behind the selected one. BuildTab makes each tab with
 * its star, label and arrows, and the strip keeps them in Tabs, from which the layout takes the
 * buttons. Positions are read only in the start action, which then hands over to InitTabs.
 */
namespace Pomvar;

public sealed partial class TabsManager
{
    /// <summary>A strip that starts on the first of its tabs, each given by its picture and its text key.</summary>
    public static TabsManager Strip(params IEnumerable<(Sprite Star, string Key)> tabs)
    {
        // Made before its tabs, because their arrows call its PrevTab and NextTab.
        var strip = new TabsManager { StarSelectedHeight = 28, StarSelectedSize = new(1.25f), SelectedBackground = Ui.Shuttle().Object };
        strip.Tabs.AddRange(tabs.Select(tab => strip.BuildTab(tab.Star, tab.Key)));
        return Ui.TabStrip(strip.SelectedBackground.Having(new MoveTransition()), strip.Tabs.Select(tab => tab.Parent))
            .Tall(200)
            .Having(new StartAction(() =>
            {
                // InitTabs selects the tab that lies where the highlight is, so the highlight has
                // to move first. Without at least one tab, Tabs[0] throws.
                strip.SelectedBackground.LocalPosition = strip.Tabs[0].Parent.Object.LocalPosition;
                strip.InitTabs();
            }))
            .Object.Add(strip);
    }

    private Tab BuildTab(Sprite picture, string key)
    {
        // While its tab is selected, the star grows from 76 to 76 * 1.25 = 95 and rises by 28; the
        // transition lets it glide there.
        var star = Ui.Image(picture, 76).Having(new MoveTransition());
        var label = Ui.Text(key, Theme.CaptionText).OneLine().Dock(Edge.Bottom, 48, new Insets(Theme.SmallGap, 10));
        var left = Arrow(Icon.ChevronLeft, "Previous tab", PrevTab).Pin(Anchor.Left);
        var right = Arrow(Icon.ChevronRight, "Next tab", NextTab).Pin(Anchor.Right);

        // The wide share is switched off with the selection, which leaves the second.
        var button = Ui.Group(star, label, left, right).Named(key).Having(new LayoutElement { Grow = 2 }, new LayoutElement { Grow = 1 });
        return new(button.On(Theme.Glass.WithAlpha(0), Theme.FieldRadius).Tappable(), star.Object, label, left, right);
    }

    private static ThemedButton Arrow(Icon icon, string name, Action onClick) =>
        Ui.Group(Ui.Glyph(icon)).Sized(88).On(Theme.Glass.WithAlpha(0)).Named(name).Tappable(onClick);
}
