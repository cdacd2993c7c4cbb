using System.Globalization;

namespace Pomvar;

/// <summary>The day that a <see cref="DropDownDateItem"/> stands for.</summary>
public enum DateType
{
    /// <summary>One that the player picks.</summary>
    Custom,
    Today,
    Yesterday,
}

/// <summary>An entry whose value is a day.</summary>
public sealed class DropDownDateItem(DateType dateType) : DropDownItem
{
    private const string Format = "dd/MM/yyyy";

    public DateTime? SelectedDate { get; private set; }

    public override string? Value => Day?.ToString(Format, CultureInfo.InvariantCulture);

    public override string LabelValue => dateType == DateType.Custom && IsSelected && Value is { } day ? day : base.LabelValue;

    private DateTime? Day => dateType switch
    {
        DateType.Today => Clock.Now,
        DateType.Yesterday => Clock.Now.AddDays(-1),
        DateType.Custom => SelectedDate,
        _ => null,
    };

    /// <summary>A text that is no day is ignored.</summary>
    public override void SetValue(string? value)
    {
        if (!DateTime.TryParseExact(value, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return;
        }

        SelectedDate = date;
        if (dateType == DateType.Custom)
        {
            Label.Get<LocalizeText>()?.Enabled = false;
            Label.Text = value;
        }
    }

    public override void UnSelect()
    {
        base.UnSelect();
        Label.Text = LocalizationKey.Localize();
        Label.Get<LocalizeText>()?.Enabled = true;
    }

    public void OnDateChange(DateTime dt)
    {
        // A click on the selected entry is ignored, but a new date for it must not be.
        IsSelected = false;
        SelectedDate = dt;
        SelectItem();
    }
}
