/*
 * Works through a queue kept in one preference string, where # separates messages and | separates
 * a message's code, text, payout and product. Closing a popup calls ShowAll again, so popups never
 * overlap, and done runs once TakeOldest returns null.
 */
using System.Globalization;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Tells the player the server's stored messages.</summary>
public static class UserMessages
{
    /// <summary>Shows a popup for each, oldest first, and calls back when none is left. Each is forgotten as it shows.</summary>
    public static void ShowAll(Action done)
    {
        if (TakeOldest() is not { } entry)
        {
            done();
            return;
        }

        var fields = entry.Split('|');
        TrackReward(code: Field(0), payout: Field(2), product: Field(3));
        ScreenManager.Instance.CreatePopup<ConfirmPopup>().WhenClosed(() => ShowAll(done)).Show(Field(1), showCloseButton: true);

        // A message with too few fields yields empty strings instead of failing.
        string Field(int index) => fields.ElementAtOrDefault(index) ?? "";
    }

    private static string? TakeOldest()
    {
        // The limit of 2 cuts at the first # only: "a#b#c" returns a and stores "b#c". The last
        // message deletes the key.
        switch (Preferences.GetString(UserManager.MessagesKey).Split('#', 2))
        {
            case [var oldest, var others]:
                Preferences.SetString(UserManager.MessagesKey, others);
                return oldest;
            case [{ Length: > 0 } only]:
                Preferences.DeleteKey(UserManager.MessagesKey);
                return only;
            default:
                return null;
        }
    }

    private static void TrackReward(string code, string payout, string product)
    {
        if (code is "cpn_rwd" or "cpn_rwd_sj" or "cpn_rwd_mj")
        {
            TrackerManager.TrackPageview("GetReward/installApp");
            // Parsed with a point as decimal sign on any device; unreadable, zero or negative
            // payouts report no revenue.
            if (double.TryParse(payout, NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue) && revenue > 0)
            {
                TrackerManager.TrackRevenue(revenue, "installApp", product.Length > 0 ? product : "unknown", "EUR");
            }
        }
        else if (code is "spr_rwd_det" or "spr_rwd" or "spr_rwd_mj")
        {
            TrackerManager.TrackPageview("GetReward/sponsor");
        }
    }
}
