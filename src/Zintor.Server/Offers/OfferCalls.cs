/*
 * Answers the monetization calls by passing each through Serve, which identifies the player, reads
 * the body, then runs the handler and serializes its answer within one backend transaction. A
 * handler returns a plain object, and a Refusal thrown on the way becomes an HTTP error. Offers
 * lists what a player could earn, while Complete checks the same OfferHistory again before it
 * grants anything, so being listed is no promise. Both count on Serve having dropped the old picks
 * first, which turns the number of picks into a daily limit.
 */
using System.Text.Json;

namespace Zintor.Server;

/// <summary>The monetization calls: JSON without an envelope, a bearer token, and errors as an HTTP status.</summary>
internal sealed class OfferCalls(Backend backend)
{
    private const string AppCode = "ZT";
    private const string AdvertisingIdOffer = "adid";
    private const string MissionOffer = "mobsuccess";
    private const string DefaultAdOffer = "legacyAd";

    private OfferRules Rules => backend.Options.Rules.Offers;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/configurations/config", http => Serve<object>(http, (_, _, _) => Configuration()));
        routes.MapPost("/offers/get-offers", http => Serve<Context>(http, (_, player, context) => Offers(player.Offers, context)));
        routes.MapPost("/users/complete-offer", http => Serve<Completion>(http, (session, player, completion) =>
            Complete(player.Offers, completion?.OfferId, session.Time)));
        routes.MapPost("/users/reset", http => Serve<object>(http, (_, player, _) => Reset(player)));
    }

    private static object[] AdFreeGrids(int amount) => [new { Code = "noAd", Amount = amount }];

    private static object Offer(string id, int weight, object[] rewards, bool isMaster = false) =>
        new { Id = id, Weight = weight, IsMaster = isMaster, Rewards = rewards };

    /// <summary>The picks of the last day stay, or a reset would lift their limit.</summary>
    private static object Reset(Player player)
    {
        player.Offers.HasSharedAdvertisingId = false;
        return CallRouter.Done;
    }

    private static async Task<T?> ReadBody<T>(HttpRequest request)
    {
        try
        {
            // A GET yields null for its body. A POST with the JSON literal null does too, so
            // handlers must cope with a null argument; an empty POST body is a JsonException and
            // ends as a 400.
            return HttpMethods.IsGet(request.Method)
                ? default
                : await JsonSerializer.DeserializeAsync<T>(request.Body, JsonSerializerOptions.Web);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new Refusal(Refusal.BadParameter) { HttpStatus = StatusCodes.Status400BadRequest };
        }
    }

    /// <summary>
    /// With a Period of 4 the sequence reads false, false, false, true. A Period of 0 sends no
    /// trigger at all.
    /// </summary>
    private object Configuration() => new
    {
        MaxOffersDisplayed = Rules.OffersPerScreen,
        MonetizationTriggers = Rules.Period > 0
            ? [new { Code = "sequence", Sequence = Enumerable.Range(1, Rules.Period).Select(turn => turn == Rules.Period) }]
            : Array.Empty<object>(),
        GridCountBetweenPendingOfferDisplay = 2,
        SecondCountToSkipPendingOfferDisplay = 3,
    };

    private object Offers(OfferHistory history, Context? context)
    {
        // The default ad goes in unconditionally, without weight or reward, so the list is never
        // empty.
        List<object> offers = [Offer(DefaultAdOffer, 0, [])];
        // A device that already sends its advertising id has nothing left to share, so it is not
        // offered the reward.
        if (!history.HasSharedAdvertisingId && context?.DeviceInfo?.Adid is null && IsFresh(AdvertisingIdOffer))
        {
            offers.Add(Offer(AdvertisingIdOffer, 20, AdFreeGrids(Rules.AdvertisingIdReward), isMaster: true));
        }

        var canShowOfferwall = context?.AppInfo?.CanDisplayMobsuccessOfferwall == true;
        if (history.MissionPicks.Count < Rules.MissionsPerDay && canShowOfferwall && IsFresh(MissionOffer))
        {
            offers.Add(Offer(MissionOffer, 10, AdFreeGrids(Rules.MissionReward)));
        }

        // Picks are kept oldest first, so the last one is the newest; without picks this list is
        // empty.
        return new
        {
            Offers = offers,
            CountdownToGetTheOffers = 1,
            PendingPickedOffers = history.MissionPicks.TakeLast(1).Select(time => new { Id = MissionOffer, PickDt = time.UtcDateTime }),
        };

        // The counts come from the request, and a missing level or offer counts as 0. With 10
        // displays per run, an offer shown 9 times is still fresh and one shown 10 times is not.
        bool IsFresh(string id) =>
            (context?.Monetization?.CappingCountsByOfferId?.GetValueOrDefault(id)?.Session ?? 0) < Rules.DisplaysPerRun;
    }

    /// <summary>An empty list denies the reward.</summary>
    private object[] Complete(OfferHistory history, string? offerId, DateTimeOffset now)
    {
        switch (offerId)
        {
            // The flag is set along with the reward, so asking a second time falls through to the
            // empty list.
            case AdvertisingIdOffer when !history.HasSharedAdvertisingId:
                history.HasSharedAdvertisingId = true;
                return AdFreeGrids(Rules.AdvertisingIdReward);
            case MissionOffer when history.MissionPicks.Count < Rules.MissionsPerDay:
                // Adding at the end keeps the picks oldest first. With 3 missions a day, a fourth
                // pick is denied until the first is a day old.
                history.MissionPicks.Add(now);
                return AdFreeGrids(Rules.MissionReward);
            default:
                return [];
        }
    }

    private async Task Serve<TBody>(HttpContext http, Func<Session, Player, TBody?, object> handler)
    {
        try
        {
            var playerId = Identify(http.Request);
            // The body is awaited before the transaction, whose work is synchronous. An unknown
            // player is refused only inside it, so an unreadable body gets its 400 first.
            var body = await ReadBody<TBody>(http.Request);
            await http.Response.Send("application/json; charset=utf-8", backend.Transact(session =>
            {
                var player = (playerId is { } id ? session.Players.Find(id) : null)
                    ?? throw new Refusal("AUTH_REQUIRED") { HttpStatus = StatusCodes.Status401Unauthorized };
                player.Offers.ForgetOldPicks(session.Time);
                // Default options send the names just as the anonymous objects spell them, so
                // renaming a property changes the answer. Serializing here also runs the lazy
                // query over the picks while the transaction still lasts.
                return JsonSerializer.SerializeToUtf8Bytes(handler(session, player, body));
            }));
        }
        catch (Refusal refusal)
        {
            await CallRouter.Refuse(http, refusal);
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            backend.Options.Log?.Invoke($"Backend: {http.Request.Path} failed: {fault}");
            await CallRouter.Refuse(http, new Refusal("SERVER_ERROR") { HttpStatus = StatusCodes.Status500InternalServerError });
        }
    }

    /// <summary>
    /// Null, which Serve turns into a 401, unless the app code matches and the header is exactly
    /// "Bearer", one space and a token.
    /// </summary>
    private int? Identify(HttpRequest request) =>
        request.Headers["clientAppId"] == AppCode && request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
            ? backend.Tokens.Read(token).PlayerId
            : null;

    private sealed record Completion(string? OfferId);

    /// <summary>What this backend reads of the description that comes with a request for offers.</summary>
    private sealed record Context(Device? DeviceInfo, Abilities? AppInfo, Counters? Monetization);

    private sealed record Device(string? Adid);

    private sealed record Abilities(bool CanDisplayMobsuccessOfferwall);

    private sealed record Counters(Dictionary<string, Displays?>? CappingCountsByOfferId);

    private sealed record Displays(int Session);
}
