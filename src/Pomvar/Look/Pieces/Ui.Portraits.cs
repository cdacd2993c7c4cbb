using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

public static partial class Ui
{
    /// <summary>A round portrait.</summary>
    public static Picture Portrait(float size) => RoundPicture().Sized(size);

    /// <summary>A player's round picture. The default avatar for their gender shows while it loads, and when there is none.</summary>
    public static T Avatar<T>(float size)
        where T : ProfilePicture, new()
    {
        var picture = new T
        {
            ImageLoader = new ImageLoader { DefaultSprite = Art.NeutralAvatar, InitialAlpha = 1 },
            NeutralSprite = Art.NeutralAvatar,
            MaleSprite = Art.MaleAvatar,
            FemaleSprite = Art.FemaleAvatar,
        };
        return Portrait(size).Having(picture.ImageLoader).Object.Add(picture);
    }

    /// <summary>A player's round portrait from an address, with the neutral, male and female defaults in that order.</summary>
    public static AltImage PortraitChoice(float size) =>
        new AltImage { DefaultPictures = [Art.NeutralAvatar, Art.MaleAvatar, Art.FemaleAvatar] }
            .Having(RoundPicture())
            .Sized(size)
            .OrRemote();

    private static Picture RoundPicture() => new(Art.NeutralAvatar) { Fit = PictureFit.Cover, CornerRadius = RoundedBox.Round };
}
