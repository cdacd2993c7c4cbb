/*
 * Show builds the message and hangs a Toast component on it, which then times, fades and destroys
 * its own object, while a static reference tracks the newest one.
 */
namespace Pomvar;

/// <summary>A short message that floats above everything for a moment. A newer one takes its place.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 3.5f;

    private static Toast? current;

    public static void Show(string message) => Show(message, title: null, Icon.InformationOutline);

    public static void Show(string message, string? title, Icon icon)
    {
        current?.Object.Destroy();
        Scene.Add(Ui.Toast(
                Ui.Glyph(icon, 64).Colored(Theme.Success),
                Ui.Column(title is null ? null : Line(Ui.Heading(), title), Line(Ui.Body(), message)).Gap(4).Grow())
            .Pin(Anchor.Bottom, y: 320)
            .Having(current = new()));
    }

    protected override void Begin() => this.Animate().Then(Seconds).FadeTo(0, Theme.EaseTime).Then().Do(Object.Destroy);

    /// <summary>
    /// If this runs only after Show has stored a successor, the comparison keeps the old toast from
    /// clearing the new one's reference.
    /// </summary>
    protected override void OnDestroy() => current = current == this ? null : current;

    private static Label Line(Label label, string text) => label.Untrusted().Configure(line => line.Text = text);
}
