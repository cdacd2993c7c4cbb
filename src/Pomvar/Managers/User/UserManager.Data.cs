using Ostrell.Cache;

namespace Pomvar;

public sealed partial class UserManager
{
    /// <summary>The preference that holds the server's pending messages: "code|text|payout" entries, joined by "#".</summary>
    public const string MessagesKey = "user/messages";

    /// <summary>Loads the named parts of the player's data, or else those that have expired. Calls back whatever the outcome.</summary>
    public void GetData(Action? callback = null, List<string>? filters = null)
    {
        if (filters is null)
        {
            if (ExpiredParts() is not [_, ..] expired)
            {
                Log.Info("UserManager - GetData() up to date");
                callback?.Invoke();
                return;
            }

            filters = [.. expired, "messages", "livedata"];
        }

        Log.Info($"UserManager - GetData() filters={string.Join(',', filters)}");
        ApiManager.GetUserData(filters, response =>
        {
            if (response.TryRead(out ApiData.User.UserData data))
            {
                Apply(data);
            }

            callback?.Invoke();
        });
    }

    private static void StoreMessages(ApiData.User.MessageData[] messages)
    {
        var entries = messages
            .Select(message => $"{Field(message.cod)}|{Field(message.msg)}|{Field(message.payout, whenEmpty: "0")}")
            .Prepend(Preferences.GetString(MessagesKey))
            .Where(entry => entry.Length > 0);
        if (string.Join('#', entries) is { Length: > 0 } text)
        {
            Preferences.SetString(MessagesKey, text);
        }
        else
        {
            Preferences.DeleteKey(MessagesKey);
        }

        // The format has no escaping.
        static string Field(string? text, string whenEmpty = "") =>
            string.IsNullOrEmpty(text) ? whenEmpty : text.Replace('|', ' ').Replace('#', ' ');
    }

    private static void Fill<T>(Cachable record, T? part, Action<T> apply)
        where T : class
    {
        if (part is not null)
        {
            apply(part);
            record.SaveInCache(force: true);
        }
    }

    private List<string> ExpiredParts()
    {
        (string Name, Cachable Record)[] parts =
            [("profile", MyProfile), ("credits", MyCredits), ("misc", Misc), ("abtests", AbTests), ("favoritegrids", FavoriteGrids)];
        return [.. parts.Where(part => !part.Record.IsCacheValid()).Select(part => part.Name)];
    }

    private void Apply(ApiData.User.UserData data)
    {
        Fill(MyProfile, data.profile, ApplyProfile);
        Fill(MyCredits, data.credits, credits => MyCredits.Apply(credits, data.nbNoAdBronze, data.nbPoints, data.nbMultigrids));
        if (data.messages is not null)
        {
            StoreMessages(data.messages);
        }

        Fill(Misc, data.misc, Misc.Apply);
        Fill(AbTests, data.abtests, AbTests.Replace);
        Fill(FavoriteGrids, data.favoriteGrids, grids => FavoriteGrids.GridList = [.. grids.Select(balls => new Grid(balls))]);
        Fill(LiveData, data.livedata, LiveData.Apply);
        MyCredits.SetUpXpAndLevel(data.xp, data.xpLevel);
        SetUpMaxJackpotUnlocked();
    }

    private void ApplyProfile(ApiData.User.ProfileData profile)
    {
        MyProfile.Apply(profile, UserID);
        var localization = LocalizationManager.Instance;
        if (localization.GetLanguages().FirstOrDefault(language => language.LanguageId == MyProfile.LanguageId) is { } chosen)
        {
            localization.SetCurrentLanguage(chosen);
        }
    }
}
