using Ostrell.Cache;

namespace Pomvar;

public static partial class Ui
{
    /// <summary>The word on the corner of something that the player has not seen yet.</summary>
    public static Stack NewTag() => Tag(Theme.Red, TagText("store.new")).Fit().Pin(Anchor.TopRight, 8, 10).PoppingIn();

    /// <summary>A voucher's picture from an address, on a hollow of its shape.</summary>
    public static ImageLoader VoucherPicture(float width) => RemotePicture().Sized(width, width * 5 / 8).On(Theme.Well, width / 16);
}
