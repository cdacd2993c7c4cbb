/*
 * Serves shop vouchers and contest entries alike: the issuer's shelf decides which it is, and the
 * claim text, the tags and whether it can be burned follow from that.
 */
using Material.Icons;

namespace Zintor.Server;

/// <summary>A partner's made-up voucher, or an entry into its contest.</summary>
internal sealed record Voucher(int Id, Partner Issuer, Phrase Title, Phrase Headline, Phrase Description, int Worth, MaterialIconKind Icon)
    : Prize(Id, "coupon", Description)
{
    private static readonly Phrase UseCode = new(
        "Give this code when you order. The code is invented, and for play only.",
        "Donnez ce code lors de votre commande. C’est un code fictif, pour le jeu.");

    private static readonly Phrase Entered = new(
        "Your entry is registered. This contest is for play only.",
        "Votre participation est enregistrée. Ce concours est fictif.");

    /// <summary>
    /// Shelf is a record, so this compares contents, not instances.
    /// </summary>
    public bool IsContest => Issuer.Shelf == Shelf.Contests;

    public override Phrase ClaimMethod => IsContest ? Entered : UseCode;

    public override bool IsBurnable => !IsContest;

    public override string Tags => IsContest ? "contest" : "store";

    public override Partner Partner => Issuer;

    public override Phrase Label(int quantity) => Title;

    /// <summary>
    /// The quantity does not count here: 3 of a voucher with a Worth of 10 still give 10.
    /// </summary>
    public override int Value(int quantity) => Worth;
}
