/*
 * Maps picture URLs to the code that draws them and answers with PNG bytes kept in memory.
 * Portraits and celebrations turn the id and gender of the route into a Face; other paths under
 * /img go through Find, which knows the splash, the logos and the prize cards. Either way Send
 * draws only what the cache lacks. Nothing is removed from the cache, so keys must come from a
 * limited set: faces instead of raw ids, and paths only once Find has recognised them.
 */
using System.Collections.Concurrent;

namespace Zintor.Server;

/// <summary>Serves the pictures. Each is drawn when first asked for; they are few enough to be kept after that.</summary>
internal static class PictureRoutes
{
    private static readonly ConcurrentDictionary<string, byte[]> Drawn = [];

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/avatarredirect/{gender}/{size}/{id}", http =>
        {
            // A size other than "small" counts as 256, so the URL cannot add further sizes to the
            // cache.
            var (face, size) = (FaceOf(http), http.GetRouteValue("size") is "small" ? 64 : 256);
            return Send(http, $"{face} {size}", () => AvatarArt.Portrait(face, size));
        });
        routes.MapGet("/social/{id}/picture", http =>
        {
            var face = FaceOf(http);
            // This route has no gender, so the face is neutral. The key has the same form as a big
            // avatar's, and the two share one picture.
            return Send(http, $"{face} 256", () => AvatarArt.Portrait(face, 256));
        });
        routes.MapGet("/img/winners/{gender}/{id}", http =>
        {
            var face = FaceOf(http);
            return Send(http, $"{face} celebrating", () => SceneArt.Celebration(face));
        });
        // Routing prefers the more specific winners route, so this catch-all gets only what is
        // left.
        routes.MapGet("/img/{*name}", http =>
        {
            var path = http.Request.Path.ToString();
            return Find(path) is { } draw ? Send(http, path, draw) : CallRouter.NotFound(http);
        });
    }

    private static Func<byte[]>? Find(string path)
    {
        if (path == PicturePaths.Splash)
        {
            return SceneArt.Splash;
        }

        if (Catalogue.AllPartners.FirstOrDefault(partner => PicturePaths.Logo(partner) == path) is { } partner)
        {
            return () => StoreArt.Logo(partner);
        }

        // Builds the path of each prize in each language until one equals the request; null means
        // that none does. The drawing itself waits until Send calls the function.
        return (from prize in Prize.All.Values
                from language in Enum.GetValues<Language>()
                where PicturePaths.Prize(prize, language) == path
                select new Func<byte[]>(() => StoreArt.Card(prize, language))).FirstOrDefault();
    }

    /// <summary>Any id has a face, so a player who never chose one still gets their own.</summary>
    private static Face FaceOf(HttpContext http)
    {
        var id = (string)http.GetRouteValue("id")!;
        // A digit's character code modulo 16 is the digit, so "250" runs 2, 25, 250 % 120 = 10.
        // Taking the remainder at each step keeps long ids from overflowing.
        var number = id.Aggregate(0, (sum, character) => ((sum * 10) + (character % 16)) % PicturePaths.AvatarCount);
        return new(number, http.GetRouteValue("gender") switch
        {
            "female" => Gender.Female,
            "male" => Gender.Male,
            _ => Gender.Neutral,
        });
    }

    /// <summary>
    /// Requests that arrive together for a new key may both draw, but GetOrAdd keeps one result and
    /// gives it to both.
    /// </summary>
    private static Task Send(HttpContext http, string key, Func<byte[]> draw) =>
        http.Response.Send("image/png", Drawn.GetOrAdd(key, _ => draw()));
}
