/*
 * Answers the calls a game makes while starting, all registered through Map as open calls. Status
 * reports the backend's switches and the installation's cache version. Boot gathers the country,
 * languages, help clip and addresses, and nests the result of Settings, which merges the game
 * rules, the switches and some fixed values. Nothing here changes any state; each answer is put
 * together from the call's session when it is asked for.
 */
namespace Zintor.Server;

/// <summary>What a game asks before it shows anything: the state of the service and its settings.</summary>
internal static class StartUpCalls
{
    /// <summary>
    /// Given as the video of each language alike; only the subtitle addresses differ.
    /// </summary>
    private const string HelpClip = "clip:help";
    private const int ReminderSeconds = 30;

    public static void Map(CallRouter calls)
    {
        calls.Open("/status", Status);
        calls.Open("/app/boot", Boot);
        calls.Open("/getNews", _ => CallRouter.Done);
        // Always an empty list, in the same wrapper object that a filled one would need.
        calls.Open("/app/adPlacements", _ => new { placements = Array.Empty<object>() });
    }

    /// <summary>
    /// The cache version belongs to the calling installation, whereas the other three values are
    /// switches shared by the whole backend.
    /// </summary>
    private static object Status(Call call)
    {
        var switches = call.Session.Backend.Switches;
        return new
        {
            status = switches.Status,
            cacheVersion = call.Session.Installation.CacheVersion,
            forceBoot = switches.ForceBoot.Flag(),
            delFlg = switches.DeleteUserData.Flag(),
        };
    }

    private static object Boot(Call call)
    {
        var backend = call.Session.Backend;
        // The call is open, so there may be no caller, and the country then falls back to
        // Elsewhere. Either value must be a key of Countries.Names, which supplies the label
        // below.
        var country = call.Caller?.Profile.CountryCode ?? Countries.Elsewhere;
        var languages = Enum.GetValues<Language>();
        return new
        {
            ipAllowed = backend.Switches.IpAllowed.Flag(),
            ipCountry = country,
            ipCountryLbl = Countries.Names[country][call.Language],
            ipTs = call.Session.Now,
            minAppVersion = backend.Options.AppVersion,
            splashImageUrl = call.Url(PicturePaths.Splash),
            theme = "",
            countries = Countries.Names.Keys,
            availableLanguages = new[]
            {
                new { id = ((int)Language.English).AsText(), codeIso = "en", name = "English" },
                new { id = ((int)Language.French).AsText(), codeIso = "fr", name = "French" },
            },
            faqVideoUrlByLanguage = languages.ToDictionary(language => (int)language, _ => HelpClip),
            faqVideoSrtUrlByLanguage = languages.ToDictionary(
                language => (int)language, language => call.Url(HelpSubtitles.Path(language))),
            settings = Settings(call, call.Rules, backend.Switches),
        };
    }

    /// <summary>
    /// The member names are the keys of the answer, so renaming one changes what the game receives.
    /// Some numbers are deliberately typed as text, such as ageLegal and myPrizesChunkSize, and
    /// turning them into integers would change the answer's format. Most tables by jackpot are
    /// keyed by wire name, but nbTicketsAndTypePerSponsoring is keyed by ticket category.
    /// </summary>
    private static object Settings(Call call, GameRules rules, BackendSwitches switches) => new
    {
        nbGridsPerFBConnect = rules.SocialLinkTickets,
        nbGridsPerGeoloc = rules.LocationTickets,
        nbTicketsAndTypePerSponsoring = Jackpots.All.ToDictionary(Jackpots.TicketCategory, rules.SponsorPack.Tickets),
        maxFavoriteGrids = rules.FavoriteGrids,
        maxAutoGrids = rules.RefillCap,
        autoGridsDelay = rules.RefillSeconds,
        autoGridsNb = rules.RefillTickets,
        xpByLevel = rules.Levels.Select(level => level.Xp),
        levelByJackpot = ByJackpot(jackpot => rules[jackpot].UnlockLevel),
        gridXpByJackpot = ByJackpot(jackpot => rules[jackpot].XpPerGrid),
        liveZintPointPerGoodBall = ByJackpot(jackpot => rules[jackpot].PointsPerHit),
        liveBestGridCoeffs = rules.BestGridCoefficients,
        drawLocalNotifDelayByJackpot = ByJackpot(_ => ReminderSeconds),
        storeEnabled = switches.StoreEnabled.Flag(),
        isLiveEnabled = switches.LiveEnabled.Flag(),
        checkUserDataConsistency = switches.CheckUserDataConsistency.Flag(),
        activateMultigrid = "Y",
        ageLegal = "18",
        myPrizesChunkSize = "10",
        moreGridsPriority = "offerwall_mobsucess,sponsor,store,facebook",
        currencyFormatLocales = new Dictionary<string, string> { [Wire.Currency] = call.Language == Language.French ? "fr-FR" : "en-IE" },
        liveIOUrl = call.Url("/socket.io/"),
        avatarRandomAPIUrl = call.Url("/avatarredirect/{2}/{1}/{0}"),
        randomAvatarMaxId = PicturePaths.AvatarCount,
    };

    /// <summary>
    /// Calls the function once for each jackpot in Jackpots.All. Two jackpots with the same wire
    /// name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, int> ByJackpot(Func<Jackpot, int> value) => Jackpots.All.ToDictionary(Jackpots.WireName, value);
}
