namespace Pomvar;

public sealed partial class UserManager
{
    public const string MaxJackpotUnlockedKey = "__max_jackpot_unlocked__";

    /// <summary>The backend's word holds; where it has none, the player's level decides.</summary>
    public bool HasUnlockJackpot(DrawType drawType) => UnlockFlag(drawType).NullIfBlank() is { } flag ? flag == "Y" : HasLevelFor(drawType);

    /// <summary>Records, once, what was open from the start, so that no unlock is celebrated for it.</summary>
    public void SetUpMaxJackpotUnlocked()
    {
        if (string.IsNullOrWhiteSpace(Preferences.GetString(MaxJackpotUnlockedKey))
            && Array.FindAll(Enum.GetValues<DrawType>(), type => HasLevelFor(type) || UnlockFlag(type) == "Y") is [.., var highest])
        {
            Preferences.SetString(MaxJackpotUnlockedKey, $"{highest}");
        }
    }

    private string? UnlockFlag(DrawType drawType) => Misc.UnlockedJackpot?.GetValueOrDefault($"{drawType}");

    private bool HasLevelFor(DrawType drawType) => MyCredits.XpLevel >= AppSettings.UnlockLevel(drawType);
}
