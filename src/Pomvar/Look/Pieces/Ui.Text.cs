namespace Pomvar;

/// <summary>The themed pieces that templates are made of. A piece given a text key translates it and follows the language.</summary>
public static partial class Ui
{
    /// <summary>A jackpot or a reward: the one big figure of a screen.</summary>
    public static Label Display(string? key = null) => Text(key, Theme.DisplayText, FontWeight.ExtraBold).OneLine();

    /// <summary>The name of a screen or a dialog.</summary>
    public static Label Title(string? key = null) => Text(key, Theme.TitleText, FontWeight.ExtraBold);

    /// <summary>The name of a card or a section.</summary>
    public static Label Heading(string? key = null) => Text(key, Theme.HeadingText, FontWeight.Bold).Left();

    /// <summary>Running text under a title.</summary>
    public static Label Paragraph(string? key = null) =>
        Text(key, Theme.BodyText, FontWeight.Regular).Colored(Theme.SecondaryText.Lighten(0.35f));

    /// <summary>The main line of a row.</summary>
    public static Label Body(string? key = null) => Text(key, Theme.BodyText, FontWeight.SemiBold).Left();

    /// <summary>The second line of a row, or a note.</summary>
    public static Label Caption(string? key = null) =>
        Text(key, Theme.CaptionText, FontWeight.SemiBold).Colored(Theme.SecondaryText).Left();

    public static Label SmallPrint(string? key = null) => Text(key, Theme.SmallText, FontWeight.SemiBold).Colored(Theme.FaintText);

    /// <summary>A count beside its icon.</summary>
    public static Label Figure(string? key = null) => Text(key, Theme.HeadingText, FontWeight.Bold).OneLine();

    /// <summary>Spaced capitals above a big figure.</summary>
    public static Label Overline(string? key = null) => Text(key, Theme.BodyText, FontWeight.ExtraBold).OneLine().Configure(label =>
    {
        label.LetterSpacing = 7;
        label.Localized().ToUpper = true;
    });

    /// <summary>White and centred, in any size.</summary>
    public static Label Text(string? key, float size, FontWeight weight = FontWeight.Bold)
    {
        var label = new Label { FontSize = size, Weight = weight, Align = TextAlign.Center };
        if (key is not null)
        {
            label.Localized(key);
        }

        return label;
    }
}
