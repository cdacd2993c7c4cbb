namespace Pomvar;

/// <summary>Put into the scene while developing, it makes every launch a first one: all hints and once-only flags are forgotten.</summary>
public sealed class ClearPreferences : Component
{
    protected override void Wake()
    {
        Log.Info(nameof(ClearPreferences));
        Preferences.DeleteAll();
    }
}
