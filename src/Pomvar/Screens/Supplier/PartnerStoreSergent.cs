/*
 * Fills a partner's board in three steps: its vouchers, then the free ticket cards that suit it,
 * then placeholders up to the minimum. Each slot goes through Place, which delays its entrance by
 * the number of slots already held. Both lists must therefore match what is on the board, and
 * SetUp empties them before filling it again.
 */
namespace Pomvar;

/// <summary>A partner's board of voucher cards, made up to three slots.</summary>
public sealed partial class PartnerStoreSergent : Component
{
    /// <summary>
    /// One voucher and one ticket card leave room for one placeholder; three or more cards leave
    /// none.
    /// </summary>
    private const int MinSlots = 3;

    private readonly List<Node> vouchers = [];
    private readonly List<Node> placeHolders = [];

    public void SetUp(StoreSupplier newPartner)
    {
        EmptyVouchersBoard();
        PopulateVouchersBoard(newPartner.Items, SpecialCardsOf(newPartner));
    }

    public void EmptyVouchersBoard()
    {
        // Concat reads the lists as the loop runs, so they can be cleared only after it.
        foreach (var slot in vouchers.Concat(placeHolders))
        {
            slot.Object.Destroy();
        }

        vouchers.Clear();
        placeHolders.Clear();
    }

    public void PopulateVouchersBoard(List<StoreItem> items, IEnumerable<Func<Node>> specialCards)
    {
        items.ForEach(AddVoucher);
        // Select is lazy and AddRange draws one card at a time, so each card is already counted
        // when Place works out the delay of the next.
        vouchers.AddRange(specialCards.Select(build => Place(build())));
        while (vouchers.Count + placeHolders.Count < MinSlots)
        {
            placeHolders.Add(Place(Placeholder()));
        }
    }

    public void AddVoucher(StoreItem voucher) => vouchers.Add(Place(VoucherCard.Template.Build()).Configure(card => card.SetUp(voucher)));

    private static IEnumerable<Func<Node>> SpecialCardsOf(StoreSupplier partner)
    {
        // A card needs both the category to mention tickets and the label to mention the metal; a
        // label with both metals gets both cards.
        var sellsTickets = Mentions(partner.CategoryLabel, "ticket");
        if (sellsTickets && Mentions(partner.Label, "silver"))
        {
            yield return SilverTicketCard;
        }

        if (sellsTickets && Mentions(partner.Label, "gold"))
        {
            yield return GoldTicketCard;
        }

        static bool Mentions(string? text, string word) => text?.Contains(word, StringComparison.OrdinalIgnoreCase) == true;
    }

    private T Place<T>(T slot)
        where T : Node
    {
        // The first slot starts at once and the fourth after one QuickTime. The slot must not be
        // in its list yet, or its delay would be one step too long.
        this.With(slot.EasingIn(delay: (vouchers.Count + placeHolders.Count) * Theme.QuickTime / 3));
        return slot;
    }
}
