using Ostrell.MaterialUI;

namespace Pomvar;

public static partial class Ui
{
    /// <summary>Drop-downs side by side. While one is open the rest of the screen is dimmed, and a tap there folds it.</summary>
    public static Stack FilterBar(params DropDown[] dropDowns)
    {
        var overlay = new DropDownOverlay { DropDowns = dropDowns, TransitionFade = new() { PlaysOnEnable = false } };
        var veil = Group(new Picture { Color = Theme.Veil.WithAlpha(0.6f) }, overlay.CancelRaycast = new Button(overlay.OnClickOverlay))
            .Having(overlay, overlay.TransitionFade).Faded(0).Fill(-Viewport.Height);
        return Row([veil, .. dropDowns.Select(dropDown => dropDown.Grow())]).OnLayer(Layers.Screens, order: 1);
    }

    /// <summary>A pill that unfolds its entries, for a <see cref="FilterBar"/>. Its label is empty until <c>Init</c> selects one.</summary>
    public static DropDown DropDown(string id, Icon icon, params IEnumerable<DropDownItem> entries)
    {
        var opener = new DropDownOpener { Label = Body().Font(Theme.CaptionText).OneLine(), Arrow = Glyph(Icon.ChevronDown, 48) };
        var list = Column(entries).Gap(0).Padded(0, Theme.SmallGap).Having(ListPanel()).Dock(Edge.Top);
        var mask = new Clip().With(list).Dock(Edge.Bottom, 0).Object;
        (mask.Pivot, mask.AnchoredPosition) = (Anchor.Top, new(0, -Theme.SmallGap));

        var dropDown = new DropDown
        {
            Id = id,
            DropDownOpener = opener,
            TransitionCustom = new() { PlaysOnEnable = false, In = { Duration = Theme.EaseTime }, Out = { Duration = Theme.QuickTime } },
            ContainerMask = mask,
            VerticalLayout = list,
        };
        var header = Row(Glyph(icon, 44).Colored(Theme.SecondaryText), opener.Label.Grow(), opener.Arrow).Gap(16).Padded(28, 0);
        return dropDown.Named(id)
            .Tall(Theme.Target)
            .Having(dropDown.TransitionCustom)
            .With(header.On(Theme.Quiet).Having(opener).Tappable(), mask);
    }

    /// <summary>A fixed choice. Its id is also its text key, unless another is given.</summary>
    public static DropDownTextItem TextEntry(string id, string value, string? key = null)
    {
        var entry = new DropDownTextItem(value) { Id = id, LocalizationKey = key ?? id };
        return Entry(entry, entry.SelectItem);
    }

    /// <summary>Today, yesterday, or a day that the picker asks for. Its id is also its text key, unless another is given.</summary>
    public static DropDownDateItem DateEntry(string id, DateType type, string? key = null)
    {
        var entry = new DropDownDateItem(type) { Id = id, LocalizationKey = key ?? id };
        if (type != DateType.Custom)
        {
            return Entry(entry, entry.SelectItem);
        }

        var picker = new BirthdayPickerStandalone { BirthdayPickerTemplate = BirthdayPickerLocalized.Template };
        picker.OnChange.Bind(entry.OnDateChange);
        return Entry(entry, picker.ShowBirthdayPicker).Having(picker);
    }

    /// <summary>Calls back with the value of each entry that the player chooses in this drop-down.</summary>
    public static DropDown OnChosen(this DropDown dropDown, Action<string> onChosen) => dropDown.Having(new DropDownListener(onChosen));

    private static T Entry<T>(T entry, Action onClick)
        where T : DropDownItem
    {
        (entry.Label, entry.CheckImage) = (Body(entry.LocalizationKey).Font(Theme.CaptionText), ChosenMark());
        return ListRow(onClick, entry.Label, entry.CheckImage).Tall(Theme.Target).Object.Add(entry);
    }

    private static ThemedButton ListRow(Action? onClick, Label caption, Node? mark) =>
        Row(caption.OneLine().Grow(), mark)
            .Padded(FieldInset, 0)
            .On(Theme.Glass.WithAlpha(0), radius: 0)
            .Tappable(onClick)
            .Configure(row => row.PressScale = 1);

    private static RoundedBox ListPanel() => Outline(Theme.Violet.WithAlpha(0.6f), Theme.FieldRadius, width: 2)
        .Colored(Theme.CardTop)
        .Configure(panel => panel.CatchesTaps = true);

    private static Picture ChosenMark() => Glyph(Icon.CheckBold, 40).Colored(Theme.Success);
}
