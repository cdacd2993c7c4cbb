/*
 * Builds the form and the toast that BugReporter hands to the framework's BugReportManager. While
 * a template puts its nodes together, it also assigns them to the properties of the form or toast
 * it was given, which is how the framework's code reaches the inputs, buttons and labels. A
 * control that is replaced here must therefore still be assigned. Labelled, Field and SubmitButton
 * make the parts of the form, and Translated ties their texts to keys.
 */
using Ostrell.BugReport;

namespace Pomvar;

/// <summary>The game's look for the framework's bug report.</summary>
public static class BugReportTemplates
{
    private const float IconSize = 48;
    private const float BorderWidth = 3;

    /// <summary>
    /// The two dots lie 60 apart in both directions and 30 from the nearest edges, so repeated
    /// tiles form evenly staggered rows and no dot is cut at a seam. They are white so that the
    /// tint of the picture decides their colour.
    /// </summary>
    private static readonly Sprite dots = new(120, 120, canvas =>
    {
        canvas.Disc(30, 30, 5, Color.White);
        canvas.Disc(90, 90, 5, Color.White);
    });

    public static Template<BugReportForm> Form { get; } = new(form => Ui.Veil()
        .OnLayer(Layers.Popups, order: 1000)
        .Having(new FadeTransition { In = { Duration = Theme.EaseTime } }, new EscapeHandler(form.Close))
        .With(
            new TiledPicture(dots).Colored(Theme.Violet.WithAlpha(0.22f)).Having(new Scroller { Speed = new(0.15f, 0.1f) }),
            form.Content = Ui.DialogCard(
                Ui.Emblem(Icon.Bug, Theme.Violet),
                Ui.Title().Translated("title"),
                Labelled("email_label", form.InputEmail = Field(form, Icon.EmailOutline, "email_placeholder", lines: 1)),
                Labelled("comment_label", form.InputComment = Field(form, Icon.CommentTextOutline, "comment_placeholder", lines: 5)),
                form.SubmitButton = SubmitButton(form),
                form.CloseButton = Ui.CloseButton(form.Close))));

    /// <summary>
    /// The outer group is both the root of the template and the toast's MessageBox, and it carries
    /// the CanvasGroup, so a change of opacity there covers the whole toast.
    /// </summary>
    public static Template<BugReportToaster> Toast { get; } = new(toast =>
    {
        toast.Duration = 3;
        return toast.MessageBox = Ui.Group(Ui.Toast(toast.MessageText = Ui.Body().Centered()).Pin(Anchor.Bottom, y: 320))
            .Having(toast.CanvasGroup = new());
    });

    /// <summary>
    /// Uses the bug report's own localizer. BugReporter looks its keys up with "bugReport." in
    /// front, so "title" here needs a game text named "bugReport.title".
    /// </summary>
    private static Label Translated(this Label label, string key) => label.Having(new Ostrell.BugReport.Localizer { Key = key });

    private static Stack Labelled(string key, Node field) => Ui.Column(Ui.Caption().Translated(key), field).Gap(Theme.SmallGap);

    /// <summary>
    /// The number of lines also picks the kind of input: one line means an email address, more mean
    /// plain text over several lines. The wide left padding keeps the text clear of the icon.
    /// </summary>
    private static TextBox Field(BugReportForm form, Icon icon, string placeholderKey, int lines)
    {
        var input = new TextBox
        {
            FontSize = Theme.BodyText,
            ContentKind = lines == 1 ? ContentKind.Email : ContentKind.Plain,
            IsMultiline = lines > 1,
            Padding = new(IconSize + (2 * Theme.Gap), Theme.Gap, Theme.Gap, Theme.Gap),
        };
        input.Placeholder.Translated(placeholderKey);
        // Each edit has the form check itself again.
        input.OnValueChanged.Bind(_ => form.CheckForm());

        // The frame is a full box with a smaller one on top, inset by 3 on each side, so only a
        // rim of that width shows. The inner radius is smaller by the same 3 to keep the rim even
        // around the corners.
        var border = Ui.Box(Color.White, Theme.FieldRadius);
        var hollow = Ui.Box(Theme.Ink, Theme.FieldRadius - BorderWidth).Fill(BorderWidth);
        // Centres the icon on the height of a single-line field, even in a taller one. With a
        // field height of 88, the offset would be (48 - 88) / 2 = -20, which leaves 20 above and
        // below.
        var glyph = Ui.Glyph(icon, IconSize).Pin(Anchor.TopLeft, Theme.Gap + BorderWidth, (IconSize - Theme.FieldHeight) / 2);
        // Each line after the first adds 52 to the height, so five lines add 208 and one line adds
        // nothing.
        input.Tall(Theme.FieldHeight + ((lines - 1) * 52)).With(hollow, glyph).Having(border, new EnhancedInputField
        {
            Icon = glyph,
            IconSelectedColor = Theme.GoldTop,
            IconUnselectedColor = Theme.FaintText,
            IconFilledColor = Theme.Text,
            Border = border,
            BorderSelectedColor = Theme.GoldTop,
            BorderUnselectedColor = Theme.Quiet,
            BorderFilledColor = Theme.Violet,
        });
        // The inner box was added after the input's own text, and would cover it unless moved
        // behind.
        hollow.Object.MoveFirst();
        return input;
    }

    /// <summary>
    /// The spinner and the "sending" label start inactive, and are given to the form together with
    /// the normal caption so that it can switch between them.
    /// </summary>
    private static CaptionButton SubmitButton(BugReportForm form)
    {
        var button = Ui.GoldButton(null, form.Submit);
        form.SubmitLabel = button.Caption.Translated("submit_label");
        return button.With(
            form.SendingObject = Ui.Spinner(56).Inactive(),
            form.SendingLabel = Ui.Figure().Translated("sending").Inactive());
    }
}
