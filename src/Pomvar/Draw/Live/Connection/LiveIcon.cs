using System.Buffers.Text;
using Ostrell.Cache;

namespace Pomvar;

/// <summary>The small portraits that travel inside the live room's messages, in base64.</summary>
public static class LiveIcon
{
    private const int AskedSide = 32;
    private const int LargestSentSide = 64;
    private const int LargestAcceptedSide = 128;
    private const int LongestAcceptedText = 16 * 1024;

    public static void LoadOwn(ILoadingHandler handler) =>
        FileManager.LoadImage(MyProfilePicture.GetUrl(AskedSide), handler, (int)CacheLifeTime.Day);

    /// <summary>A picture service may answer with more than was asked for, so what is large is scaled down.</summary>
    public static string Encode(Sprite? picture)
    {
        if (picture is null)
        {
            return "";
        }

        var size = Vector2.Max(picture.Size * Math.Min(1, LargestSentSide / Math.Max(picture.Size.X, picture.Size.Y)), Vector2.One);
        using var pixels = picture.ToTexture((int)size.X, (int)size.Y);
        return Convert.ToBase64String(pixels.EncodeJpeg());
    }

    /// <summary>Null for anything but a small, sound picture. The caller disposes of it.</summary>
    public static Texture? Decode(string? text) => text is { Length: > 0 and <= LongestAcceptedText } && Base64.IsValid(text)
        ? Texture.Decode(Convert.FromBase64String(text), LargestAcceptedSide)
        : null;
}
