/*
 * Holds the offers of the last backend answer and hands them out page by page, with a cursor that
 * only moves forward. UpdateOffers counts down and fetches, TakeOver turns the answer into offers,
 * and GetOffers consumes them. Setup sets the page size and the reminder spacing. The permanent
 * offer and the picked offers are kept apart from the paged list, so they outlast its emptying and
 * a failed fetch.
 */
namespace Ostrell.Monetization;

/// <summary>Fetches offers only once the last ones are used up and the backend's countdown has run out.</summary>
public sealed class OffersManager(IMonetizationManager manager) : IOffersManager
{
    private readonly OfferFactory offerFactory = new(manager);
    private List<Offer> offers = [];
    private List<PickedOffer> pendingPickedOffers = [];
    private Offer? permanentOffer;
    private int nextOfferIndex;
    private int countdownToGetTheOffers;

    public int MaxOffersDisplayed { get; private set; }

    public int SecondCountToSkipPendingOfferDisplay { get; private set; }

    public int GridCountBetweenPendingOfferDisplay { get; private set; }

    private bool IsReminderDue
    {
        get
        {
            var statistics = manager.StatisticsManager;
            var momentsSince = statistics.TriggerSuccessCounter - statistics.LastPendingOfferDisplay;
            // A gap of 2 gives a period of 3: after a reminder at counter 4, the next are due at 7
            // and 10. A gap of -1 gives 0, which cannot be a divisor, so a reminder is then due
            // only while the counter has not moved.
            var period = GridCountBetweenPendingOfferDisplay + 1;
            return statistics.LastPendingOfferDisplay == 0 || (period == 0 ? momentsSince : momentsSince % period) == 0;
        }
    }

    public void Setup(int maxOffersDisplayed, int secondCountToSkipPendingOfferDisplay, int gridCountBetweenPendingOfferDisplay)
    {
        MaxOffersDisplayed = maxOffersDisplayed;
        SecondCountToSkipPendingOfferDisplay = secondCountToSkipPendingOfferDisplay;
        GridCountBetweenPendingOfferDisplay = gridCountBetweenPendingOfferDisplay;
    }

    public void UpdateOffers(Action? callback)
    {
        // Counts calls, not time, and drops even while offers remain. A countdown of 3 with no
        // offers left skips two calls and fetches on the third.
        countdownToGetTheOffers--;
        if (HasOffersToDisplay() || countdownToGetTheOffers > 0)
        {
            callback?.Invoke();
            return;
        }

        countdownToGetTheOffers = 0;
        ReplaceOffers([]);
        manager.MonetizationApi.GetOffersDto(manager.ContextRefresher.RefreshContextDto(), (error, answer) =>
        {
            if (error is null && answer is not null)
            {
                Log.Guard(TakeOver, answer);
            }

            // Runs after a failed fetch as well, so the caller is not left waiting; the countdown
            // then stays at 0 and the next call fetches again.
            callback?.Invoke();
        });
    }

    public bool HasOffersToDisplay() => nextOfferIndex < offers.Count;

    public bool HasPendingPickedOffersToDisplay() => GetPendingPickedOffers().Count > 0;

    public Offer? CreateOffer(OfferDto? offerDto) => offerFactory.CreateOffer(offerDto);

    public List<Offer> GetOffers()
    {
        // Reading a page uses it up: with 5 offers and a maximum of 3, calls give 3, 2, then none.
        // A negative maximum means one at a time.
        var page = offers.Skip(nextOfferIndex).Take(MaxOffersDisplayed < 0 ? 1 : MaxOffersDisplayed).ToList();
        nextOfferIndex += page.Count;
        return page;
    }

    public List<PickedOffer> GetPendingPickedOffers() => IsReminderDue ? pendingPickedOffers : [];

    public Offer? GetPermanentOffer() => permanentOffer;

    private void TakeOver(OffersDto answer)
    {
        if (answer.Offers is { } records)
        {
            countdownToGetTheOffers = answer.CountdownToGetTheOffers;
            var ordinary = records.Where(record => !IsPermanent(record)).Select(CreateOffer).OfType<Offer>();
            // Availability is judged once, at the fetch. Null records and unknown ids were dropped
            // above, and the stable sort keeps the backend's order among equal weights.
            ReplaceOffers([.. ordinary.Where(offer => offer.IsAvailable()).OrderByDescending(offer => offer.Weight)]);
            permanentOffer = CreateOffer(records.FindLast(IsPermanent) ?? MakeUpPermanentRecord());
        }

        if (answer.PendingPickedOffers is { } picks)
        {
            pendingPickedOffers = [.. picks.OfType<PickedOfferDto>().Select(pick => new PickedOffer(pick, manager.StatisticsManager))];
        }
    }

    private static bool IsPermanent(OfferDto? record) => record?.Id == OfferDto.PermanentOfferId;

    private static OfferDto MakeUpPermanentRecord()
    {
        Log.Info("OffersManager - UpdateOffers : permanentOfferDto missing. Creating one");
        return OfferDto.PlainAd;
    }

    private void ReplaceOffers(List<Offer> next)
    {
        // Unsubscribes before the swap, so that an offer of a replaced list can no longer reset
        // the countdown.
        offers.ForEach(offer => offer.OnCompleted -= OnOfferCompleted);
        (offers, nextOfferIndex) = (next, 0);
        offers.ForEach(offer => offer.OnCompleted += OnOfferCompleted);
    }

    private void OnOfferCompleted(Offer offer)
    {
        if (offer.IsMaster)
        {
            // Lifts the wait only: the next update still does not fetch until the remaining offers
            // are used up.
            countdownToGetTheOffers = 0;
        }
    }
}
