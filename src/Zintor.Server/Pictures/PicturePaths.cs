/*
 * Builds the URL paths of the pictures. PictureRoutes compares requests with Splash, Logo and
 * Prize, but Avatar and Celebration must be kept in step with its route templates by hand.
 */
namespace Zintor.Server;

/// <summary>Where each picture is served.</summary>
internal static class PicturePaths
{
    public const string Splash = "/img/splash.png";
    /// <summary>
    /// PictureRoutes.FaceOf reduces ids to a number below this.
    /// </summary>
    public const int AvatarCount = 120;

    public static string Logo(Partner partner) => $"/img/partners/{partner.Id}.png";

    public static string Prize(Prize prize, Language language) => $"/img/prizes/{prize.Id}-{(int)language}.png";

    /// <summary>
    /// Escaping keeps an id that holds a slash or a space within one path segment.
    /// </summary>
    public static string Avatar(string sex, string id) => $"/avatarredirect/{Gender(sex)}/big/{Uri.EscapeDataString(id)}";

    public static string Celebration(string sex, string id) => $"/img/winners/{Gender(sex)}/{Uri.EscapeDataString(id)}";

    private static string Gender(string sex) => sex switch
    {
        "F" => "female",
        "M" => "male",
        _ => "neutral",
    };
}
