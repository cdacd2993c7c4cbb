using Newtonsoft.Json;

namespace Ostrell.Monetization;

/// <summary>How often one offer was shown. The backend caps offers by these counts; the app only keeps them.</summary>
public sealed class CappingCounts(Action? save)
{
    /// <summary>The times of the displays in the 24 hours before the last one.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<DateTime> DailyStartsDt { get; set; } = [];

    [JsonIgnore]
    public int Session { get; private set; }

    public int DailyCount { get; set; }

    public int Total { get; set; }

    public int LastDisplayCounter { get; set; }

    public void SetupSaveMethod(Action saveMethod) => save = saveMethod;

    public void IncrementSessionCounter()
    {
        Session++;
        save?.Invoke();
    }

    public void IncrementDailyCounter()
    {
        var now = Clock.UtcNow;
        DailyStartsDt.Add(now);
        DailyStartsDt.RemoveAll(time => (now - time).TotalDays > 1);
        DailyCount = DailyStartsDt.Count;
        save?.Invoke();
    }

    public void IncrementTotalCounter()
    {
        Total++;
        save?.Invoke();
    }

    public void UpdateLastDisplayCounter(int lastDisplayCounter)
    {
        LastDisplayCounter = lastDisplayCounter;
        save?.Invoke();
    }
}
