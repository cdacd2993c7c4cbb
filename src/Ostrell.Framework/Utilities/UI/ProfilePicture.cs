using System.Globalization;
using Ostrell.Cache;

namespace Ostrell.Utilities;

/// <summary>Shows a user's picture from the social network or the avatar service, or else a default one for their gender.</summary>
public class ProfilePicture : Component
{
    public const string AvatarPath = "/avatarredirect/{2}/{1}/{0}";
    public const string FacebookPath = "/{0}/picture?width={1}&height={1}";
    public const string GENDER_MALE = "M";
    public const string GENDER_FEMALE = "F";

    /// <summary>The largest size that is asked for as "small".</summary>
    public const int AvatarSmallSize = 64;
    public const int FacebookDefaultSize = 128;

    /// <summary>{0} is the avatar's id, {1} the size word and {2} the gender word.</summary>
    public static string? AvatarPictureUrl { get; set; } = "http://localhost" + AvatarPath;

    /// <summary>{0} is the social user's id and {1} the size in pixels.</summary>
    public static string FacebookPictureUrl { get; set; } = "http://localhost" + FacebookPath;

    public ImageLoader? ImageLoader { get; set; }

    public Sprite? NeutralSprite { get; set; }

    public Sprite? MaleSprite { get; set; }

    public Sprite? FemaleSprite { get; set; }

    public static string? BuildUrl(string? id, string? gender, string? fuid, int size) =>
        !string.IsNullOrWhiteSpace(fuid) ? BuildFacebookUrl(fuid, size)
        : !string.IsNullOrWhiteSpace(id) ? BuildAvatarUrl(id, gender, size)
        : null;

    public static string BuildFacebookUrl(string fuid, int size) =>
        string.Format(CultureInfo.InvariantCulture, FacebookPictureUrl, Uri.EscapeDataString(fuid), size == 0 ? FacebookDefaultSize : size);

    public static string? BuildAvatarUrl(string id, string? gender, int size)
    {
        var sizeWord = size > AvatarSmallSize ? "big" : "small";
        var genderWord = gender switch
        {
            GENDER_FEMALE => "female",
            GENDER_MALE => "male",
            _ => "neutral",
        };
        return string.IsNullOrWhiteSpace(AvatarPictureUrl)
            ? null
            : string.Format(CultureInfo.InvariantCulture, AvatarPictureUrl, Uri.EscapeDataString(id), sizeWord, genderWord);
    }

    public void LoadImage(string? id, string? gender, string? fuid, int size)
    {
        var url = BuildUrl(id, gender, fuid, size);
        SetDefaultSprite(gender);
        LoadImageFromUrl(url, gender);
    }

    public Sprite? GetSprite(string? gender) => gender switch
    {
        GENDER_MALE => MaleSprite ?? NeutralSprite,
        GENDER_FEMALE => FemaleSprite ?? NeutralSprite,
        _ => NeutralSprite,
    };

    public void SetDefaultSprite(string? gender)
    {
        ImageLoader?.SetDefaultSprite(GetSprite(gender));
        ImageLoader?.SetOnErrorSprite(GetSprite(gender));
    }

    public virtual void LoadImageFromUrl(string? url, string? gender)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            // The loader must forget its address too, or it would bring the former picture back.
            ImageLoader?.SetUrl("");
            ImageLoader?.SetSprite(GetSprite(gender));
        }
        else
        {
            ImageLoader?.SetUrl(url);
        }
    }
}
