/*
 * Builds the tile's node tree once and leaves in the class's fields the nodes that UpdateUI later
 * shows, hides or writes to. Create constructs the behaviour and hands it to Dress, which fills
 * the fields while it lays out the card. The fields stay null or empty until Dress has run, so a
 * tile has to come from Create and not from the bare constructor.
 */
using Ostrell.Utilities.Video;

namespace Pomvar;

public sealed partial class HomeJackpotButton
{
    private const float Height = 292;
    /// <summary>
    /// Offsets are measured from the tile's top edge, downwards when negative. The medal is 120
    /// high, so it covers 32 to 152 below the edge, and MedalFoot, at 140, puts the tags across its
    /// lower rim.
    /// </summary>
    private const float MedalCentre = -92;
    private const float MedalFoot = MedalCentre - 48;

    /// <summary>A tile with the jackpot's medal and name, above a label for its amount that the screen fills.</summary>
    public static HomeJackpotButton Create(DrawType type, Label amount, PlaylistPlayer? playlist) =>
        new HomeJackpotButton(type, playlist).Dress(amount);

    /// <summary>
    /// The icon copies its color from the label, so the label must have its color before it is
    /// passed in.
    /// </summary>
    private static Stack Count(Color color, Icon icon, Label count) =>
        Ui.Tag(color, Ui.Glyph(icon, 30).Colored(count.Color), count).Gap(4).Padded(new Insets(10, 0, 14, 0)).Tall(44).PoppingIn();

    private HomeJackpotButton Dress(Label amount)
    {
        var (played, waiting) = (Ui.TagText().Colored(Theme.Ink), Ui.TagText());
        (playedGridsCounter, waitingGridsCounter) = ([played], [waiting]);
        playedGridsElements = [Count(Theme.Success, Icon.CheckBold, played)];
        waitingGridsElements = [Count(Theme.Violet, Icon.TrayArrowDown, waiting)];
        liveElements = [Ui.LiveTag().Tall(44).Fit(height: false).CenterOn(Anchor.Top).PoppingIn()];
        lockedElements = [Ui.Box(Theme.Night.Darken(0.3f).WithAlpha(0.5f), Theme.TileRadius).Fill(4), LevelTag()];

        var card = Ui.Group(
            offPanel = Ui.Group().OnCard(Theme.TileRadius),
            onPanel = Ui.Outline(Theme.Accent(drawType), Theme.TileRadius).Colored(Theme.Quiet.Darken(0.1f)),
            Ui.Image(Art.Medal(drawType), 120).CenterOn(Anchor.Top, y: MedalCentre),
            multiGridHint = Ui.Image(Art.MultiGrid, 52).CenterOn(Anchor.Top, 62, MedalCentre + 22),
            Ui.Row([.. playedGridsElements, .. waitingGridsElements]).Gap(6).Fit().CenterOn(Anchor.Top, y: MedalFoot),
            Ui.Column(Ui.Text($"{drawType}.label", Theme.BodyText).OneLine(), amount.Centered().OneLine())
                .Gap(0)
                .Dock(Edge.Bottom, insets: new(Theme.SmallGap, Theme.Gap)));
        // The behaviour is attached last, when every node that UpdateUI touches has been assigned.
        return card.With([.. lockedElements, .. liveElements])
            .Tall(Height)
            .Named($"{drawType}")
            .Tappable(SelectJackpot)
            .Configure(button => button.TargetGraphic = offPanel.Get<RoundedBox>())
            .Object.Add(this);
    }

    /// <summary>
    /// Also assigns unlockLevelText, whose single parameter UpdateUI fills with the level that
    /// unlocks this jackpot.
    /// </summary>
    private Stack LevelTag() => Ui.Tag(
            Theme.DeepNight,
            Ui.Glyph(Icon.Lock, 30),
            unlockLevelText = Ui.TagText().Font(Theme.SmallText, FontWeight.Bold).Localized("screen.home.level", parameters: 1))
        .Gap(6)
        .Fit(height: false)
        .CenterOn(Anchor.Top, y: MedalFoot);
}
