namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answer of "/app/boot".</summary>
    public static class Boot
    {
        /// <summary>What the backend tells the app about itself and the device's location.</summary>
        public struct BootData
        {
            public string? splashImageUrl;
            public string? theme;
            public UserTextData[]? userTextArr;
            public string? ipCountry;
            public string? ipCountryLbl;
            public string? ipRegion;
            public string? ip;
            public int ipTs;
            public string? ipAllowed;
            public string[]? countries;
            public LanguageData[]? availableLanguages;
            public string? minAppVersion;
            public Dictionary<int, string>? faqVideoUrlByLanguage;
            public Dictionary<int, string>? faqVideoSrtUrlByLanguage;
            public BootDataSettings settings;
            public LocalNotifData[]? localNotifs;
        }

        /// <summary>The values that replace the built-in <see cref="AppSettings"/>.</summary>
        public struct BootDataSettings
        {
            public int nbGridsPerFBConnect;
            public int nbGridsPerGeoloc;
            public string? fbScopeList;
            public string? fbProfileFields;
            public string? nativeAdsEnabled;
            public string? incentAdsEnabled;
            public Dictionary<string, int>? nbTicketsAndTypePerSponsoring;
            public string? adsLoadTimeout;
            public string? adsGlobalTimeout;
            public string? adjoeEnabled;
            public string? hideDebugButtons;
            public int bootCacheTime;
            public string? storeEnabled;
            public int maxFavoriteGrids;
            public string? offerwallEURRate;
            public string? sendLogsOnException;
            public string? localizationFilesUrl;
            public string? localizationFilesVersion;
            public string? winnersUrl;
            public string? avatarRandomAPIUrl;
            public int randomAvatarMaxId;
            public string? moreGridsPriority;
            public Dictionary<string, string>? currencyFormatLocales;
            public int maxAutoGrids;
            public int autoGridsDelay;
            public int autoGridsNb;
            public string? myPrizesChunkSize;
            public Dictionary<string, int>? drawLocalNotifDelayByJackpot;
            public int[]? xpByLevel;
            public Dictionary<string, int>? levelByJackpot;
            public Dictionary<string, int>? gridXpByJackpot;
            public string? ageLegal;
            public string? sendTempGridsNotifDelay;
            public string? useConsentPopup;
            public string? checkUserDataConsistency;
            public string? isLiveEnabled;
            public string? preLiveDuration;
            public string? minNbBlueAtMidDraw;
            public int[]? liveBestGridCoeffs;
            public Dictionary<string, int>? liveZintPointPerGoodBall;
            public string? liveMessagesRate;
            public string? liveMaxQueueSizeMessages;
            public string? liveEmotsRate;
            public string? liveMaxQueueSizeEmots;
            public string? minNumberOfGridPlayedForJoinMessage;
            public string? liveIOUrl;
            public string? activateMultigrid;
            public string? facebookPageUrl;
            public string? instagramPageUrl;
            public string? tikTokPageUrl;
        }

        /// <summary>A language on offer, with its English name.</summary>
        public struct LanguageData
        {
            public string? codeIso;
            public string? id;
            public string? name;
            public string? countryCode;
        }

        /// <summary>A text key and its text in the current language.</summary>
        public struct UserTextData
        {
            public string? id;
            public string? trad;
        }

        /// <summary>A notification to fire at a unix time; its custom data is a JSON object in a text.</summary>
        public struct LocalNotifData
        {
            public int id;
            public string? title;
            public string? message;
            public string? customData;
            public double ts;
        }

        /// <summary>An ad unit of one provider.</summary>
        public struct AdUnitData
        {
            public string? network;
            public string? placement;
            public string? id;
            public string? type;
            public string? ecpm;
        }
    }

    /// <summary>The answer of "/status".</summary>
    public static class Status
    {
        /// <summary>Whether the service runs, and what the device must forget.</summary>
        public struct StatusData
        {
            public string? status;
            public int cacheVersion;
            public string? forceBoot;
            public string? delFlg;
            public string? gdprUrl;
        }
    }
}
