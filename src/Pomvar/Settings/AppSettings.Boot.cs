/*
 * Copies the settings of a boot answer into the static fields that the rest of the class declares
 * with defaults. Apply runs one step per theme; the steps write different fields, so their order
 * does not matter. Text values go through Flag, Integer or SecureUrl, which return null for what
 * they cannot use, and the ?? beside the call then picks the fallback. Values of other types are
 * taken as they come, or guarded by ?? where a null must not replace the setting.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public static partial class AppSettings
{
    private const int StrictestLegalAge = 21;

    /// <summary>Takes the settings of a boot answer over. A value that cannot be read is logged, and the previous one stays.</summary>
    public static void Apply(in ApiData.Boot.BootDataSettings boot, bool isReadyForSale)
    {
        ApplyRewards(boot);
        ApplyFeatures(boot, isReadyForSale);
        ApplyProgression(boot);
        ApplyLiveShow(boot);
        ApplyPages(boot);
    }

    private static void ApplyRewards(in ApiData.Boot.BootDataSettings boot)
    {
        // These are plain ints with no absent state to test, so a 0 here replaces the built-in 5
        // or 3.
        NbGridsPerFBConnect = boot.nbGridsPerFBConnect;
        NbGridsPerGeoloc = boot.nbGridsPerGeoloc;
        MoreGridsPriority = boot.moreGridsPriority?.Split(',') ?? MoreGridsPriority;
        CurrencyFormatLocales = boot.currencyFormatLocales ?? CurrencyFormatLocales;

        var tickets = boot.nbTicketsAndTypePerSponsoring;
        ReplaceTickets(ref NbBronzeTicketsPerSponsoring, tickets, "tkt_bronze");
        ReplaceTickets(ref NbSilverTicketsPerSponsoring, tickets, "tkt_silver");
        ReplaceTickets(ref NbGoldTicketsPerSponsoring, tickets, "tkt_gold");
        ReplaceTickets(ref NbDiamondTicketsPerSponsoring, tickets, "tkt_diamond");
    }

    private static void ApplyFeatures(in ApiData.Boot.BootDataSettings boot, bool isReadyForSale)
    {
        FbScopeList = boot.fbScopeList.NullIfEmpty() ?? FbScopeList;
        // The brackets apply the fallback first, so an app that is not ready for sale gets false
        // even when the flag is "Y".
        IncentAdsEnabled = (Flag(boot.incentAdsEnabled) ?? IncentAdsEnabled) && isReadyForSale;
        StoreEnabled = Flag(boot.storeEnabled) ?? StoreEnabled;
        MaxFavoriteGrids = boot.maxFavoriteGrids;
        DrawLocalNotifDelayByJackpot = boot.drawLocalNotifDelayByJackpot;
        // A blank age means the strictest limit, 21, while unreadable text such as "x" is logged
        // and keeps the previous age.
        AgeLegal = string.IsNullOrWhiteSpace(boot.ageLegal) ? StrictestLegalAge : Integer(boot.ageLegal) ?? AgeLegal;
        // Falls back to a day rather than to the previous value, so a delay from an earlier boot
        // does not linger.
        SendTempGridsNotifDelay = Integer(boot.sendTempGridsNotifDelay) ?? SecondsPerDay;
        CheckUserDataConsistency = Flag(boot.checkUserDataConsistency) ?? CheckUserDataConsistency;
        ActivateMultigrid = Flag(boot.activateMultigrid) ?? ActivateMultigrid;
        RandomAvatarMaxId = boot.randomAvatarMaxId;
    }

    private static void ApplyProgression(in ApiData.Boot.BootDataSettings boot)
    {
        // A null replaces these two, and UnlockLevel answers null without its table;
        // GridXpByJackpot is not nullable, so it keeps its old value.
        XpByLevel = boot.xpByLevel;
        LevelByJackpot = boot.levelByJackpot;
        GridXpByJackpot = boot.gridXpByJackpot ?? GridXpByJackpot;
    }

    private static void ApplyLiveShow(in ApiData.Boot.BootDataSettings boot)
    {
        IsLiveEnabled = Flag(boot.isLiveEnabled) ?? IsLiveEnabled;
        PreLiveDuration = Integer(boot.preLiveDuration) ?? PreLiveDuration;
        MinNbBlueAtMidDraw = Integer(boot.minNbBlueAtMidDraw) ?? MinNbBlueAtMidDraw;
        LiveBestGridCoeffs = boot.liveBestGridCoeffs ?? LiveBestGridCoeffs;
        LiveZintPointPerGoodBall = boot.liveZintPointPerGoodBall;
        LiveMessagesRate = Integer(boot.liveMessagesRate) ?? LiveMessagesRate;
        LiveMaxQueueSizeMessages = Integer(boot.liveMaxQueueSizeMessages) ?? LiveMaxQueueSizeMessages;
        LiveEmotsRate = Integer(boot.liveEmotsRate) ?? LiveEmotsRate;
        MinNumberOfGridForJoinMessage = Integer(boot.minNumberOfGridPlayedForJoinMessage) ?? MinNumberOfGridForJoinMessage;
        LiveIOUrl = SecureUrl(boot.liveIOUrl) ?? LiveIOUrl;
    }

    private static void ApplyPages(in ApiData.Boot.BootDataSettings boot)
    {
        WinnersUrl = boot.winnersUrl;
        InstagramPageUrl = boot.instagramPageUrl ?? InstagramPageUrl;
        FacebookPageUrl = boot.facebookPageUrl ?? FacebookPageUrl;
        TikTokPageUrl = boot.tikTokPageUrl ?? TikTokPageUrl;
    }

    /// <summary>
    /// Writes through the ref, so one method serves all four fields. If the answer holds just
    /// "tkt_gold" with 3, gold becomes 3 and the other three keep their amounts, each with a
    /// warning.
    /// </summary>
    private static void ReplaceTickets(ref int setting, Dictionary<string, int>? tickets, string category)
    {
        if (tickets is not null && tickets.TryGetValue(category, out var amount))
        {
            setting = amount;
        }
        else
        {
            Log.Warning($"AppSettings - Apply() nbTicketsAndTypePerSponsoring lacks {category}");
        }
    }

    /// <summary>
    /// An exact "Y" is true; "N", "y" or other text is false without a warning, and null or empty
    /// text leaves the choice to the caller.
    /// </summary>
    private static bool? Flag(string? text) => string.IsNullOrEmpty(text) ? null : text == "Y";

    /// <summary>
    /// The compiler fills key with the caller's expression, so a bad value is logged as, say,
    /// boot.liveEmotsRate=4.5.
    /// </summary>
    private static int? Integer(string? text, [CallerArgumentExpression(nameof(text))] string key = "")
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        WarnIfGiven(key, text, "is not an integer");
        return null;
    }

    private static string? SecureUrl(string? text, [CallerArgumentExpression(nameof(text))] string key = "")
    {
        if (text.IsSecureWebUrl())
        {
            return text;
        }

        WarnIfGiven(key, text, "would carry the auth token in the clear");
        return null;
    }

    /// <summary>
    /// Missing or empty text counts as an ordinary absence and stays out of the log.
    /// </summary>
    private static void WarnIfGiven(string key, string? text, string fault)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Log.Warning($"AppSettings - Apply() {key}={text} {fault}");
        }
    }
}
