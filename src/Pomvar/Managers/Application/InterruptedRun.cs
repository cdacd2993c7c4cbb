namespace Pomvar;

/// <summary>The cache is written only on pause and quit, so after a crash it holds the grids and tickets of an earlier run.</summary>
public static class InterruptedRun
{
    private const string Key = "IsRunUnfinished";

    /// <summary>Drops the player's cached data after an interrupted run. This run counts as one until it ends in good order.</summary>
    public static void Recover()
    {
        if (Preferences.HasKey(Key))
        {
            Log.Info("InterruptedRun - Recover() the last run did not end in good order");
            ApplicationManager.Instance.ClearUserCache();
        }

        Preferences.SetInt(Key, 1);
        Preferences.Save();
        App.Stopped += NoteEnd;
    }

    // The preferences are saved after the cache. A call whose answer never came may have changed the account all the same.
    private static void NoteEnd()
    {
        if (!ApiManager.IsAwaitingAnswer)
        {
            Preferences.DeleteKey(Key);
        }
    }
}
