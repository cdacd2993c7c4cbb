/*
 * Draws partner logos and prize cards as PNG pictures in the partners' own colours or on a shared
 * night backdrop. Logo and Card first clip to a rounded frame, then choose a layout by the kind of
 * partner or prize. Ticket counters and vouchers have layouts of their own, and the early return
 * keeps the general one from being painted over them. The private methods draw on the easel they
 * are given and rely on the clip already being set.
 */
using SkiaSharp;

namespace Zintor.Server;

/// <summary>The square logos of partners and the 8:5 cards of prizes.</summary>
internal static class StoreArt
{
    private const int LogoSize = 320;
    private const int Width = 640;
    private const int Height = 400;

    public static byte[] Logo(Partner partner) => Easel.Png(LogoSize, LogoSize, easel =>
    {
        easel.ClipTo(LogoSize, LogoSize, 48);
        if (partner.Shelf == Shelf.Tickets)
        {
            DrawTicketLogo(easel, partner);
            return;
        }

        easel.Fill(Ink.Blend(partner.Light, partner.Dark));
        easel.Disc(290, 20, 130, Ink.White.Faded(0.1));
        easel.Disc(10, 320, 110, Ink.White.Faded(0.06));
        DrawMedallion(easel, partner, partner.Emblem, 160, 124, 80);
        // The limit of 268 leaves at least 26 free on either side of a long name.
        easel.Text(partner.Name, 160, 258, 48, Ink.White, maxWidth: 268);
    });

    public static byte[] Card(Prize prize, Language language) => Easel.Png(Width, Height, easel =>
    {
        easel.ClipTo(Width, Height, 36);
        if (prize is Voucher voucher)
        {
            DrawVoucher(easel, voucher, language);
            return;
        }

        easel.Fill(Ornaments.Night);
        easel.Disc(320, 200, 320, ((Ink)0x8A5CFF).Glow());
        easel.Rays(320, 200, 400, 0.2);
        DrawTreasure(easel, prize);
        easel.Sparkles((84, 84, 20), (130, 320, 11), (556, 70, 13), (574, 300, 22), (48, 220, 7), (470, 40, 7));
    });

    private static void DrawTicketLogo(Easel easel, Partner counter)
    {
        easel.Fill(Ornaments.Night);
        easel.Disc(160, 160, 190, ((Ink)counter.Light).Faded(0.45).Glow());
        easel.Rays(160, 160, 230, 0.2);
        easel.At(156, 146, -24, 0.72f, () => easel.Ticket(counter));
        easel.At(162, 178, -6, 0.82f, () => easel.Ticket(counter));
        easel.Sparkles((52, 58, 15), (272, 274, 12), (62, 282, 7));
    }

    /// <summary>
    /// Vouchers have been dealt with in Card; of the rest, what is neither points nor tickets is
    /// shown as banknotes.
    /// </summary>
    private static void DrawTreasure(Easel easel, Prize prize)
    {
        if (prize is PointPrize)
        {
            easel.At(196, 250, -18, 1.4f, easel.Coin);
            easel.At(446, 244, 16, 1.5f, easel.Coin);
            // Drawn last so that the largest coin, of radius 115, stands in front of the two
            // beside it.
            easel.At(320, 190, 0, 2.3f, easel.Coin);
            return;
        }

        // Chooses the piece once, so that the three overlapping copies below differ only in place,
        // tilt and scale.
        Action draw = prize is TicketPrize tickets ? () => easel.Ticket(Partners.TicketCounter(tickets.Jackpot)) : easel.Banknote;
        easel.At(290, 178, -24, 1, draw);
        easel.At(352, 178, 14, 1, draw);
        easel.At(320, 228, -5, 1.15f, draw);
    }

    private static void DrawVoucher(Easel easel, Voucher voucher, Language language)
    {
        var partner = voucher.Issuer;
        easel.Fill(Ink.Blend(partner.Light, partner.Dark));
        // The rays start at (480, 200), the centre of the medallion drawn further down.
        easel.Rays(480, 200, 420, 0.26);
        if (voucher.IsContest)
        {
            // Confetti scatters from the origin, so the origin moves right by 330 and the width
            // shrinks by as much. The voucher's id as seed keeps its card the same at each
            // drawing.
            easel.At(330, 0, 0, 1, () => easel.Confetti(Width - 330, Height, 40, voucher.Id));
        }

        // A darker panel for the text, drawn over rays and confetti. Its right edge bows in to 315
        // at mid-height, while the headline ends at 294 at the latest (38 + 256), so it stays on
        // the panel.
        easel.Shape("M0 0H350Q290 200 330 400H0Z", Ink.Shadow);
        DrawMedallion(easel, partner, voucher.Icon, 480, 200, 118);
        easel.Sparkles((590, 62, 18), (386, 338, 11), (604, 334, 8));

        easel.Icon(partner.Emblem, 60, 68, 44, Ink.White);
        easel.Text(partner.Name, 92, 68, 38, Ink.White, maxWidth: 210, SKTextAlign.Left);
        // The shadow goes first, 5 lower. Both calls need the same size and limit, or a shrunken
        // headline would not match its shadow.
        easel.Text(voucher.Headline[language], 38, 205, 104, Ink.Shadow, maxWidth: 256, SKTextAlign.Left);
        easel.Text(voucher.Headline[language], 38, 200, 104, Ink.White, maxWidth: 256, SKTextAlign.Left);

        var kind = voucher.IsContest ? new Phrase("CONTEST", "CONCOURS") : new Phrase("VOUCHER", "BON D’ACHAT");
        // A radius of half the height makes a pill. Its centre is (148, 331), where the label is
        // centred, and the label's limit of 180 leaves 20 at either end.
        easel.Box(38, 304, 220, 54, 27, Ink.White.Faded(0.92));
        easel.Text(kind[language], 148, 331, 26, partner.Dark, maxWidth: 180);
    }

    /// <summary>
    /// Halo, shadow and disc all scale with the radius: at 100 the halo reaches 113, the shadow
    /// lies 6 lower and the icon measures 130.
    /// </summary>
    private static void DrawMedallion(Easel easel, Partner partner, Material.Icons.MaterialIconKind icon, float x, float y, float radius)
    {
        easel.Disc(x, y, radius * 1.13f, Ink.White.Faded(0.2));
        easel.Disc(x, y + (radius * 0.06f), radius, Ink.Shadow);
        easel.Disc(x, y, radius, Ink.Blend(0xFFFFFF, 0xF1ECFF));
        easel.Icon(icon, x, y, radius * 1.3f, Ink.Blend(partner.Light, partner.Dark));
    }
}
