namespace Pomvar;

/// <summary>The app's settings with their built-in defaults. Each boot replaces most of them; none is stored on the device.</summary>
public static partial class AppSettings
{
    public const int DefaultGeoZone = 12;

    /// <summary>The number of the draw type is added to it.</summary>
    public const int DrawWillStartInNotifId = 250;

    public const int SendTempGridsNotifId = 777;
    public const int FullGridsNotifId = 999;

    public static App AppId = App.Zintor;
    public static string AppCode = "ZT";
    public static bool Debug;

    public static int NbGridsPerFBConnect = 5;
    public static int NbGridsPerGeoloc = 3;
    public static int NbBronzeTicketsPerSponsoring;
    public static int NbSilverTicketsPerSponsoring;
    public static int NbGoldTicketsPerSponsoring = 2;
    public static int NbDiamondTicketsPerSponsoring = 2;
    public static string FbScopeList = "email";

    /// <summary>Culture names by currency code.</summary>
    public static Dictionary<string, string>? CurrencyFormatLocales;

    public static bool IncentAdsEnabled = true;
    public static bool StoreEnabled = true;

    /// <summary>Comes with each draw answer.</summary>
    public static int StoreVersion;

    public static int MaxFavoriteGrids = 5;
    public static string[]? MoreGridsPriority;
    public static Dictionary<string, int>? DrawLocalNotifDelayByJackpot;
    public static int[]? XpByLevel = [10, 20, 30];
    public static Dictionary<string, int>? LevelByJackpot = [];
    public static Dictionary<string, int> GridXpByJackpot = ByJackpot(bronze: 1, silver: 2, gold: 20, diamond: 50);
    public static int AgeLegal = 18;
    public static int SendTempGridsNotifDelay = SecondsPerDay;
    public static bool CheckUserDataConsistency = true;
    public static bool ActivateMultigrid;
    public static int RandomAvatarMaxId;

    public static bool IsLiveEnabled = true;
    public static float PreLiveDuration = 20;
    public static int MinNbBlueAtMidDraw = 2;
    public static int[] LiveBestGridCoeffs = [1, 1, 2, 4, 10, 20, 30, 40, 50];
    public static Dictionary<string, int>? LiveZintPointPerGoodBall = ByJackpot(bronze: 15, silver: 50, gold: 150, diamond: 1500);
    public static int LiveMessagesRate = 4;
    public static int LiveMaxQueueSizeMessages = 20;
    public static int LiveEmotsRate = 7;
    public static int MinNumberOfGridForJoinMessage = 50;

    public static string? WinnersUrl;

    /// <summary>What the backend gives as the picture of a winner who has none.</summary>
    public static string? AnonymousPictureUrl;

    /// <summary>Comes with the status answer.</summary>
    public static string? GdprUrl;

    private const int SecondsPerDay = 86400;

    /// <summary>The apps that the backend knows.</summary>
    public enum App
    {
        Zintor = 1,
    }

    public static int LiveMaxQueueSizeEmots => LiveMaxQueueSizeMessages;

    /// <summary>The level that unlocks a jackpot, when the server names one.</summary>
    public static int? UnlockLevel(DrawType? type) => LevelByJackpot?.TryGetValue($"{type}", out var level) == true ? level : null;

    private static Dictionary<string, int> ByJackpot(int bronze, int silver, int gold, int diamond) => new()
    {
        [nameof(DrawType.bronzejackpot)] = bronze,
        [nameof(DrawType.silverjackpot)] = silver,
        [nameof(DrawType.goldjackpot)] = gold,
        [nameof(DrawType.diamondjackpot)] = diamond,
    };
}
