/*
 * Builds the game's art and its interface pieces in a scene and takes screenshots of them. One
 * test lays sprites out in rows through Shelf. The other builds a page of controls, clicks its
 * switch, then adds a dialog and a toast to the same scene for a second picture. Apart from the
 * switch's state, the tests assert nothing themselves about how the pieces look.
 */
using Material.Icons;

namespace Pomvar.Tests;

public sealed class PiecesGallery : AppTest
{
    /// <summary>
    /// Taken from the enum, so a new DrawType adds a medal and a ticket to the gallery without an
    /// edit here.
    /// </summary>
    private static readonly DrawType[] jackpots = Enum.GetValues<DrawType>();

    [AppFact]
    public void Screenshots_the_art()
    {
        Scene.Add(Ui.Backdrop(Art.Stage).With(Ui.Column(
            Ui.Image(Art.Logo, 760, 480),
            Shelf(200, jackpots.Select(Art.Medal)),
            Shelf(160, [.. jackpots.Select(Art.Ticket), Art.Coin]),
            Shelf(120, Art.Ball(38, true), Art.Ball(7, false), Art.BlueRing, Art.RedRing, Art.EmptyBall, Art.Marble(Theme.Silver)),
            Shelf(220, Enumerable.Range(0, 4).Select(Art.CoinPile)),
            Shelf(170, Art.Gift, Art.Trophy, Art.Cash, Art.Hand, Art.AppIcon),
            Shelf(170, Art.NeutralAvatar, Art.MaleAvatar, Art.FemaleAvatar, Art.Rays),
            Shelf(100, Art.Glow, Art.Dot, Art.Sparkle, Art.Star, Art.Confetti)).Centered()));
        Frames(1);

        Screenshot("gallery-art");
    }

    [AppFact]
    public void The_pieces_render_and_answer_the_pointer()
    {
        GameTexts.Register();
        // Kept in a variable because the test clicks it by the name "Switch" and later reads its
        // state.
        var toggle = Ui.Switch();
        Scene.Add(Ui.Page(
            Ui.TopBar(
                Ui.Title().Saying("Bronze grid"),
                () => { },
                Ui.Pill(Ui.Image(Art.Coin, 60), Ui.Figure().Saying("12,480")).With(Ui.Badge())),
            Ui.ScrollColumn(
                Ui.Display().Saying("€1,000"),
                Ui.Card(
                    Ui.Row(Ui.Heading().Saying("Your grids").Grow(), Ui.Tag(Theme.Red, Ui.TagText().Saying("LIVE")), Ui.Spinner()),
                    Ui.Row(Ui.Body().Saying("Save for later").Grow(), toggle.Named("Switch")),
                    Ui.Caption().Saying("A second line, in the secondary colour"),
                    Ui.Progress(Theme.Success).Configure(bar => bar.Value = 0.6f),
                    Ui.Slider().Configure(slider => slider.Value = 0.3f),
                    Ui.MenuRow(MaterialIconKind.Cog, "Settings", null)),
                Ui.EvenRow(Ui.QuietButton("Erase"), Ui.VioletButton("Random").WithIcon(MaterialIconKind.Dice5), Ui.GoldButton("Buy")),
                Ui.GoldButton("Disabled").Configure(button => button.Interactable = false),
                Ui.EmptyState(MaterialIconKind.Gift, Ui.Paragraph().Saying("Nothing here yet"))).Grow(),
            Ui.Footer(Ui.MainButton("Play a grid"))));
        // Half a second passes before the click and again after it, so the picture is not taken in
        // the very frame of the click.
        Advance(0.5);
        Click("Switch");
        Advance(0.5);
        Screenshot("gallery-pieces");
        // Shows that the click found the switch by name and turned it on.
        Assert.True(toggle.IsOn);

        // The page is not removed first, so the dialog joins a scene that still holds it.
        Scene.Add(Ui.Dialog(
            Ui.Emblem(MaterialIconKind.Help, Theme.Violet),
            Ui.Title().Saying("Send your grids?"),
            Ui.Paragraph().Saying("Once they are in the draw, your three grids cannot be changed any more."),
            Ui.EvenRow(Ui.QuietButton("No"), Ui.GoldButton("Yes")),
            Ui.CloseButton(() => { })));
        Scene.Add(Ui.Toast(Ui.Body().Saying("Copied to the clipboard")).Pin(Anchor.Bottom, 0, 240));
        Advance(0.5);
        Screenshot("gallery-dialog");
    }

    /// <summary>
    /// The params collection takes either a query, such as one medal per draw type, or sprites
    /// listed one by one.
    /// </summary>
    private static Stack Shelf(float size, params IEnumerable<Sprite> sprites) => Ui.Row(sprites.Select(sprite => Ui.Image(sprite, size)));
}
