using Ostrell.Cache;

namespace Pomvar;

public static partial class Ui
{
    /// <summary>A picture from an address, with a spinner while it loads and a mark when it fails. It fills its place.</summary>
    public static ImageLoader RemotePicture(float cornerRadius = 0, PictureFit fit = PictureFit.Contain)
    {
        var (picture, spinner) = (new Picture { Fit = fit, CornerRadius = cornerRadius }, Spinner());
        return new ImageLoader { Image = picture, OnErrorSprite = Art.MissingPicture, FadeDuration = Theme.EaseTime }
            .Having(new LoadingHint(picture, spinner))
            .With(spinner, picture);
    }

    /// <summary>One of several pictures, chosen by its index; the first until then.</summary>
    public static AltImage PictureChoice(params IEnumerable<Sprite> pictures) =>
        new AltImage { DefaultPictures = [.. pictures] }
            .Configure(choice => choice.Having(new Picture(choice.DefaultPictures.FirstOrDefault())));

    /// <summary>The jackpots' medals, chosen by the number of a <see cref="DrawType"/>.</summary>
    public static AltImage MedalChoice(float size) => PictureChoice(Enum.GetValues<DrawType>().Select(Art.Medal)).Sized(size);

    /// <summary>Lets a choice of pictures also load an address; its default shows meanwhile.</summary>
    public static AltImage OrRemote(this AltImage choice) =>
        choice.Having(choice.ImageLoader = new() { InitialAlpha = 1, DefaultSprite = choice.ImageField?.Sprite });
}
