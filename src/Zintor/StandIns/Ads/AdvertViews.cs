/*
 * Builds advert views out of an Advert's pictures, colours and text keys, and places them on the
 * screen. Both layouts share the brand label and the mark, so a change to either shows in both.
 * PinAt turns the network's position into an anchor and moves the view inwards from the edges.
 */
using Ostrell.SimpleAds.Adapters;
using Pomvar;

namespace Zintor;

/// <summary>The adverts that lie over a part of a screen, and the pieces that all adverts share.</summary>
internal static class AdvertViews
{
    /// <summary>Ad networks measure in points.</summary>
    public const float UnitsPerPoint = 2;

    public static Node MediumRectangle(Advert advert) =>
        new Picture(advert.Flyer) { Fit = PictureFit.Cover, CornerRadius = Theme.TileRadius, CatchesTaps = true }
            .Sized(Theme.MediumRectangle.X, Theme.MediumRectangle.Y)
            .Named("MRec")
            .With(
                Ui.Image(advert.Hero, 270).Pin(Anchor.Top, y: -36),
                Ui.Column(Brand(advert, Theme.TitleText), Ui.Text(advert.HeadlineKey, Theme.CaptionText, FontWeight.SemiBold).OneLine())
                    .Gap(4)
                    .Dock(Edge.Bottom, insets: new(Theme.Gap, 44)),
                Mark().Pin(Anchor.TopLeft, 20, -20));

    /// <summary>
    /// The brand grows to take the spare width, which pushes the mark to the far end.
    /// </summary>
    public static Node Banner(Advert advert) =>
        Ui.Row(Ui.Image(advert.Hero, 84), Brand(advert, Theme.HeadingText).Left().Grow(), Mark())
            .Padded(Theme.Gap, 0)
            .Sized(640, 100)
            .On(advert.Dark, Theme.FieldRadius)
            .Named("Banner");

    /// <summary>
    /// The brand is a literal name, so it goes in through Saying, with null in place of a text key.
    /// </summary>
    public static Label Brand(Advert advert, float size) => Ui.Text(null, size, FontWeight.ExtraBold).Saying(advert.Brand).OneLine();

    /// <summary>What tells an advert from the game.</summary>
    public static Stack Mark() => Ui.Tag(Theme.Well, Ui.TagText("advert.mark")).Fit();

    /// <summary>Places an ad where its network was asked to, a gap away from the edges.</summary>
    public static T PinAt<T>(this T view, AdViewPosition position, Vector2 offset = default)
        where T : Node
    {
        var anchor = AnchorOf(position);
        // Points from the anchor towards the centre. With anchors from 0 to 1, BottomLeft gives
        // (0.5, 0.5) * 2 * Gap, one gap right and one up, and Center gives no shift. The caller's
        // offset comes on top.
        offset += (Anchor.Center - anchor) * 2 * Theme.Gap;
        return view.Pin(anchor, offset.X, offset.Y);
    }

    /// <summary>
    /// Any position not listed lands in the centre, rather than throwing.
    /// </summary>
    private static Vector2 AnchorOf(AdViewPosition position) => position switch
    {
        AdViewPosition.TopLeft => Anchor.TopLeft,
        AdViewPosition.TopCenter => Anchor.Top,
        AdViewPosition.TopRight => Anchor.TopRight,
        AdViewPosition.CenterLeft => Anchor.Left,
        AdViewPosition.CenterRight => Anchor.Right,
        AdViewPosition.BottomLeft => Anchor.BottomLeft,
        AdViewPosition.BottomCenter => Anchor.Bottom,
        AdViewPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
