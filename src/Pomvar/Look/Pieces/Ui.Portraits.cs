using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

public static partial class Ui
{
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
}
