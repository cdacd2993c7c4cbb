namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answer of "/user/login".</summary>
    public static class Login
    {
        /// <summary>The account of this device, and its auth token.</summary>
        public struct LoginData
        {
            public int userId;
            public string? authKey;
            public Dictionary<string, string>? abtests;
            public ProfileData profile;
            public string? isNew;
        }

        /// <summary>The part of the profile that the boot needs.</summary>
        public struct ProfileData
        {
            public int languageId;
            public int gainGeoZoneId;
            public int userGeoZoneId;
        }
    }

    /// <summary>The answer of "/user/xpReward".</summary>
    public static class XpReward
    {
        /// <summary>The player's experience, and what the new level brings.</summary>
        public struct XpRewardData
        {
            public int xp;
            public int xpLevel;
            public RewardPackContentData rewardPackContent;
        }

        /// <summary>Tickets and points won. The bronze tickets include those that need no ad.</summary>
        public struct RewardPackContentData
        {
            public int bronzeTicket;
            public int bronzeNoAdTicket;
            public int silverTicket;
            public int goldTicket;
            public int diamondTicket;
            public int zintPoint;
        }
    }

    /// <summary>The answers of "/user/me", "/user/setProfile" and "/user/sendMailValidation".</summary>
    public static class User
    {
        /// <summary>The player's data; a part that was not asked for is null.</summary>
        public struct UserData
        {
            public ProfileData? profile;
            public CreditsData[]? credits;
            public int nbNoAdBronze;
            public int nbPoints;
            public MessageData[]? messages;
            public MiscData? misc;
            public Dictionary<string, string>? abtests;
            public int[][]? favoriteGrids;
            public int xp;
            public int xpLevel;
            public LiveData? livedata;
            public int nbMultigrids;
        }

        /// <summary>The player's identity and consents.</summary>
        public sealed class ProfileData
        {
            public string? lastName;
            public string? firstName;
            public string? sex;
            public string? email;
            public string? emailValidFlg;
            public string? birthDate;
            public string? address;
            public string? city;
            public string? country;
            public string? countryCode;
            public string? zipCode;
            public string? phone;
            public string? fuid;
            public int languageId;
            public int gainGeoZoneId;
            public int userGeoZoneId;
            public bool canRateApp;
            public string? locationShared;
            public int gainCustomId;
            public int CGUAcceptedVersion;
            public int churnCounter;
            public string? mailAcceptedFlg;
            public string? notifAcceptedFlg;
            public string? dataAdvAcceptedFlg;
            public string? dataAppAcceptedFlg;
            public string? appListAcceptedFlg;
            public string? guestHash;
            public string? avatar;
        }

        /// <summary>The tickets of one draw type.</summary>
        public struct CreditsData
        {
            public string? type;
            public int noAd;
            public int nbAvailableToken;
            public string? lastAutoGridTs;
            public int nbRemainingDailyGrids;
            public double dailyGridsResetTs;
        }

        /// <summary>A message for the player.</summary>
        public struct MessageData
        {
            public string? msg;
            public string? cod;
            public string? payout;
        }

        /// <summary>The player's counters and open jackpots.</summary>
        public sealed class MiscData
        {
            public int totalPlayedGrids;
            public int totalPlayedDraws;
            public int totalSurveysClicked;
            public int totalSurveysCompleted;
            public float totalSurveyEarnout;
            public string? drTs;
            public int drIdx;
            public string? bronzePlayedGrids;
            public string? silverPlayedGrids;
            public string? goldPlayedGrids;
            public string? diamondPlayedGrids;
            public Dictionary<string, string>? unlockedJackpot;
        }

        /// <summary>What the live room shows of the player.</summary>
        public sealed class LiveData
        {
            public BestGain? bestGain;
        }

        /// <summary>The player's best gain, with its labels by geo zone.</summary>
        public sealed class BestGain
        {
            public string? gameName;
            public long ts;
            public string? city;
            public string? geoZoneId;
            public Dictionary<int, string>? prizeLabelArr;
            public Dictionary<int, string>? countryLabelArr;
            public float eurValue;
            public string? prizeCat;
            public string? imageUrl;
        }

        /// <summary>The state of the e-mail address after a save, and the reward for a social connection.</summary>
        public struct SaveProfileData
        {
            public string? emailValidFlg;
            public string? emailSentFlg;
            public int reward;
        }

        /// <summary>Whether the address is validated, or a mail went out.</summary>
        public struct SendMailValidData
        {
            public string? emailValidFlg;
            public string? emailSentFlg;
        }
    }
}
