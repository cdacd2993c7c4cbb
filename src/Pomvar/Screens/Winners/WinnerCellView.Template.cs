/*
 * Builds the card of a winner: a header band, a row with portrait, name and prize, and the grid
 * below. The builder methods also fill the fields that SetData writes to, so the whole template
 * must have run before a winner is shown. Parts that exclude each other, such as the bands or the
 * two forms of prize, are all built here and switched on or off later.
 */
using Ostrell.Cache;

namespace Pomvar;

public sealed partial class WinnerCellView
{
    /// <summary>
    /// The heights here and the card's padding have to fit within the cell sizes that WinnersScreen
    /// returns for its list.
    /// </summary>
    private const float HeaderHeight = 80;
    private const float PortraitSize = 168;
    private const float PrizeWidth = 268;

    public static Template<WinnerCellView> Template { get; } = new(cell => Ui.Card(
            cell.HeaderBand().Tall(HeaderHeight),
            Ui.Row(
                    cell.Portrait(),
                    Ui.Column(
                            cell.winnerNameText = Ui.Heading().OneLine().Untrusted(),
                            cell.winnerCityText = Ui.Caption().OneLine().Untrusted())
                        .Gap(4)
                        .Grow(),
                    cell.prizeTextComplement = cell.Amount(),
                    cell.prizeImageComplement = cell.PrizePicture())
                .Tall(PortraitSize),
            cell.resultGridView = GridRows.Player())
        .Padded(Theme.Gap));

    /// <summary>
    /// Starts inactive, because ShowHeader turns on one band at a time. Without a key the band has
    /// only its emblem, and jackpotTypeLabel supplies the title.
    /// </summary>
    private static Stack Visual(Color color, Node emblem, string? key = null) =>
        Ui.Row(emblem, key is null ? null : HeaderTitle(key))
            .Gap(16)
            .Padded(16, 0)
            .On(Color.White, Theme.FieldRadius)
            .Having(new Gradient(color.Lighten(0.4f), color))
            .Inactive();

    private static Label HeaderTitle(string? key = null) =>
        Ui.Body(key).Font(Theme.BodyText, FontWeight.ExtraBold).OneLine().Colored(Theme.Ink);

    private static Picture Emblem(Icon icon) => Ui.Glyph(icon).Colored(Theme.Ink);

    private SceneObject HeaderBand()
    {
        // One band for each DrawType, so that ShowHeader can look it up by the winner's prize
        // type. Two enum names with the same value would make ToDictionary throw.
        drawTypeVisuals = Enum.GetValues<DrawType>()
            .ToDictionary(type => type, Node (type) => Visual(Theme.Metal(type), Emblem(Icon.Trophy)));
        // The bands share one space, with the label and the date listed after them. The label's
        // inset of 260 leaves room for the date, which is 230 wide.
        return Ui.Group(
        [
            .. drawTypeVisuals.Values,
            notJackpotVisual = Visual(Theme.Focus, Emblem(Icon.Clover), "screen.winners.lucky"),
            glimraVisual = Visual(Theme.Warning, Emblem(Icon.StarFourPoints)),
            fendrelVisual = Visual(Theme.Success, Emblem(Icon.Leaf)),
            jackpotTypeLabel = HeaderTitle().Fill(new Insets(88, 0, 260, 0)).Localized(BlankKey),
            prizeDateText = Ui.Caption().Right().OneLine().Untrusted().Colored(Theme.Ink).Dock(Edge.Right, 230, new Insets(Theme.Gap, 0)),
        ]);
    }

    private Button Portrait()
    {
        profileImage = Ui.PortraitChoice(PortraitSize);
        // ShowPlayer picks from these by index, 0 or 1, so their order matters.
        profileImage.DefaultPictures = [Art.MaleAvatar, Art.FemaleAvatar];
        profileImage.ImageLoader!.DecodesInBackground = true;
        // A picture that fails to load is replaced by a default one through OnProfileLoadError.
        profileImage.ImageLoader.OnError.Bind(OnProfileLoadError);
        // Index 0 is the camera and 1 the play sign, as ShowPlayer expects.
        carouselIcon = Ui.PictureChoice(Art.Knob((Icon.Camera, Theme.Violet)), Art.Knob((Icon.Play, Theme.Red)));
        // The box behind the portrait is kept in a field of its own, since it is enabled only
        // while no picture of the winner is shown.
        return profileButton = Ui.Group(
                backgroundProfileImage = Ui.Box(Theme.Glass), profileImage, carouselIcon.Sized(72).Pin(Anchor.BottomRight, 8, -4))
            .Named("Portrait")
            .Sized(PortraitSize)
            .Tappable(OnClickOpenMediaCarousel)
            .Configure(button => button.TargetGraphic = profileImage.ImageField);
    }

    /// <summary>
    /// Comes to 348 wide, against 268 for the picture; ShowPrize shows only one of the two, so they
    /// never share the row.
    /// </summary>
    private Stack Amount() =>
        Ui.Row(prizeViewText = Ui.Display().Font(68).Right().Colored(Theme.GoldTop).Grow()).Padded(Theme.SmallGap, 0).Wide(PrizeWidth + 80);

    /// <summary>
    /// The template stores this node a second time as prizeImageComplement: one field loads the
    /// picture, the other switches it on and off.
    /// </summary>
    private ImageLoader PrizePicture() =>
        prizeViewImage = Ui.RemotePicture().Sized(PrizeWidth, PortraitSize).Configure(loader => loader.DecodesInBackground = true);
}
