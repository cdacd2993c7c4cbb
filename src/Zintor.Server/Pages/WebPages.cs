/*
 * Builds HTML pages from resources embedded in the assembly: four fixed texts, and a site for each
 * partner that has one. Each route hands Send a function from language to body, and Send puts the
 * result into layout.html. The public Send takes a language already chosen, as the offerwall does,
 * while the private one reads it from the query.
 */
using System.Net;
using System.Text;

namespace Zintor.Server;

/// <summary>The pages that the game shows in its web view, and the sites of the invented partners.</summary>
internal static class WebPages
{
    public const string CloseLink = "appmsg://action?closeWebview=";

    private static readonly Phrase Close = new("Close", "Fermer");

    private static readonly Phrase Invented = new(
        "This partner is invented. Its vouchers and contests are part of the game Zintor and are worth nothing outside it.",
        "Ce partenaire est inventé. Ses bons et ses concours font partie du jeu Zintor et n’ont aucune valeur en dehors.");

    public static void Map(IEndpointRouteBuilder routes)
    {
        // Each name needs both an .en.html and a .fr.html resource, or its page fails when asked
        // for.
        foreach (var name in (string[])["terms", "privacy", "faq", "legalfaq"])
        {
            routes.MapGet($"/{name}", http => Send(http, language =>
                Read($"{name}.{CodeOf(language)}.html")
                + $"""<p><a class="button quiet" href="{CloseLink}">{Close[language]}</a></p>"""));
        }

        // An unknown id and a partner without a site both end as not found. The comparison is
        // case-sensitive.
        routes.MapGet("/partners/{id}", http =>
            Catalogue.AllPartners.FirstOrDefault(partner => partner.HasSite && partner.Id.Equals(http.GetRouteValue("id"))) is { } partner
                ? Send(http, language => SiteOf(partner, language))
                : CallRouter.NotFound(http));
    }

    private static string SiteOf(Partner partner, Language language)
    {
        var cards = Catalogue.Offers.Where(offer => offer.Partner == partner).Select(offer => offer.Award).Select(award =>
            $"""<h2>{WebUtility.HtmlEncode(award.Label[language])}</h2><img src="{PicturePaths.Prize(award.Prize, language)}" alt="">""");
        return $"<h1>{partner.Name}</h1><p>{partner.Slogan[language]}. {Invented[language]}</p>{string.Concat(cards)}";
    }

    /// <summary>
    /// Only French's number in languageId gives French; a missing or different value gives English.
    /// </summary>
    private static Task Send(HttpContext http, Func<Language, string> body) =>
        Send(http, http.Request.Query["languageId"] == ((int)Language.French).AsText() ? Language.French : Language.English, body);

    public static Task Send(HttpContext http, Language language, Func<Language, string> body)
    {
        // The language is filled in before the body, so a "{language}" inside a body would stay as
        // it is.
        var page = Read("layout.html").Replace("{language}", CodeOf(language)).Replace("{body}", body(language));
        return http.Response.Send("text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));
    }

    /// <summary>
    /// This code both fills the layout and completes the resource names, so changing it means
    /// renaming the files.
    /// </summary>
    private static string CodeOf(Language language) => language == Language.French ? "fr" : "en";

    /// <summary>
    /// A name that is not embedded gives a null stream, on which the reader throws.
    /// </summary>
    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(WebPages).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
