/*
 * Serves one HTML page of missions, each linking to a partner's site. Map checks the link's
 * signature before anything is rendered and refuses a bad one with a 403. A good one goes to
 * WebPages.Send, which wraps Body in the common layout, in the language of the player that the
 * link names.
 */
namespace Zintor.Server;

/// <summary>The offerwall: missions of the invented partners, behind a signed link.</summary>
internal sealed class OfferwallPage(Backend backend)
{
    private const int LinkLifetimeSeconds = 24 * 3600;

    private static readonly Phrase Title = new("Pick a mission", "Choisissez une mission");
    private static readonly Phrase Start = new("Start", "Commencer");
    private static readonly Phrase Done = new("Back to the game", "Retour au jeu");

    private static readonly Phrase Introduction = new(
        "Pay one of our partners a short visit, then come back to the game.",
        "Rendez une courte visite à l’un de nos partenaires, puis revenez au jeu.");

    /// <summary>
    /// Each mission becomes one card, in this order; its partner needs a logo and a site path.
    /// </summary>
    private static readonly (Partner Partner, Phrase Task)[] Missions =
    [
        (Partners.Travel, new("Find your next weekend away", "Trouvez votre prochain week-end")),
        (Partners.Cinema, new("See what a night at the movies costs", "Découvrez le prix d’une soirée au cinéma")),
    ];

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/offers/", http => IsSigned(http.Request.Query)
        ? WebPages.Send(http, LanguageOf(http.Request.Query), Body)
        : CallRouter.Refuse(http, new Refusal("BAD_SIGNATURE") { HttpStatus = StatusCodes.Status403Forbidden }));

    private static string Body(Language language)
    {
        var cards = Missions.Select(mission => $"""
            <article>
              <img src="{PicturePaths.Logo(mission.Partner)}" width="96" alt="{mission.Partner.Name}">
              <h3>{mission.Task[language]}</h3>
              <a class="button" href="{mission.Partner.SitePath(language)}">{Start[language]}</a>
            </article>
            """);
        return $"""
            <h1>{Title[language]}</h1>
            <p>{Introduction[language]}</p>
            {string.Concat(cards)}
            <a class="button quiet" href="{WebPages.CloseLink}">{Done[language]}</a>
            """;
    }

    /// <summary>
    /// Every part must hold, and a missing or unreadable timestamp fails. The timestamp may lie on
    /// either side of the clock: 86,399 seconds away passes, 86,400 does not. The hash covers the
    /// parsed number written out again, followed by the key.
    /// </summary>
    private bool IsSigned(IQueryCollection query) =>
        query["pubid"] == backend.Options.OfferwallPublisherId.AsText()
        && int.TryParse(query["timestamp"], out var timestamp)
        && Math.Abs(backend.Options.Clock.GetUtcNow().ToUnixTimeSeconds() - timestamp) < LinkLifetimeSeconds
        && Digests.Match(Digests.Sha1(timestamp.AsText() + backend.Options.OfferwallKey), query["hash"]);

    /// <summary>
    /// The user id only picks the language here; an absent, unreadable or unknown one gives
    /// English.
    /// </summary>
    private Language LanguageOf(IQueryCollection query) => backend.Transact(session =>
        (int.TryParse(query["userid"], out var id) ? session.Players.Find(id) : null)?.Profile.Language ?? Language.English);
}
