/*
 * Checks how RemoteConfigManager merges the values of its sources, converts them, and decides when
 * initialisation and periodic fetching are over. The nested Source answers only when a test calls
 * Answer or Refuse, so the tests control the order of replies and timeouts by advancing the clock.
 * Callbacks and events write to one list, heard, which therefore also proves their order.
 */
using Ostrell.RemoteConfig;

namespace Ostrell.Framework.Tests;

public sealed class RemoteConfigManagerTests : AppTest
{
    private readonly RemoteConfigManager manager = RemoteConfigManager.Instance;
    private readonly List<string> heard = [];

    public RemoteConfigManagerTests() => manager.OnFetched += changed => heard.Add($"changed {changed}");

    [AppFact]
    public void The_first_source_with_a_key_wins()
    {
        Add(new()).Answer(new() { ["a"] = "low", ["ab"] = "low", [""] = "nameless" });
        manager.AddSource(new Source().Answer(new() { ["a"] = "", ["c"] = "high" }), isPriorityHigh: true);

        // An empty string counts as a value, so "a" from the high-priority source hides "low". The
        // entry with the empty key is left out of the JSON, and GetAllValues filters by prefix.
        Assert.Equal(("", "low", "none"), (manager.GetValue("a", "none"), manager.GetValue("ab", "none"), manager.GetValue("z", "none")));
        Assert.Equal("""{"a":"","c":"high","ab":"low"}""", manager.GetAllValuesJson());
        Assert.Equal(["a", "ab"], manager.GetAllValues("a").Keys);
    }

    [AppFact]
    public void An_unreadable_value_gives_the_default_and_is_reported()
    {
        Add(new()).Answer(new() { ["good"] = "1000", ["bad"] = "abc" });
        manager.OnRemoteConfigDeserializationFailed += (_, type) => heard.Add(type.Name);

        // Only the value that is present but unreadable is reported; an absent key gives the
        // default silently. GetConvertedValue differs in that it throws for "bad".
        Assert.Equal((1000f, 5f, 5f), (manager.GetValue("good", 5f), manager.GetValue("bad", 5f), manager.GetValue("absent", 5f)));
        Assert.Equal(["Single"], heard);
        Assert.Equal((1000, 5), (manager.GetConvertedValue("good", 5), manager.GetConvertedValue("absent", 5)));
        Assert.Throws<FormatException>(() => manager.GetConvertedValue("bad", 5));
    }

    [AppFact]
    public void Without_a_mandatory_source_initialisation_ends_inside_the_call()
    {
        Initialize("empty");
        var source = Add(new() { IsMandatory = false });
        Initialize("optional");
        source.Refuse();

        Assert.Equal(["empty False", "optional True", "changed False"], heard);
        Assert.Equal(1, source.Fetches);
    }

    [AppFact]
    public void A_mandatory_source_is_asked_until_it_answers_however_late()
    {
        var source = Add(new());
        Initialize("first");
        Initialize("second");
        source.Refuse();
        // The refusal leads to a second fetch within 5.5 seconds, while both callers still wait
        // for their six-second limit.
        Advance(5.5);
        Assert.Equal((0, 2), (heard.Count, source.Fetches));

        Advance(1.5);
        // This caller starts at 7 seconds, after the first limit has passed, and is told False
        // within the next 1.1 seconds instead of getting six of its own.
        Initialize("late");
        Advance(1.1);
        Initialize("last");
        source.Answer([]);
        source.Refuse();

        Assert.Equal(["first False", "second False", "late False", "last True", "changed True", "changed False"], heard);
        Assert.Equal(2, source.Fetches);
    }

    [AppFact]
    public void A_callback_may_initialise_again()
    {
        var source = Add(new());
        manager.Initialize(_ => manager.Initialize(_ => Initialize("nested"), 1), 1);
        Until(() => Clock.Time > 1.5);
        source.Answer([]);

        Assert.Equal(["nested True", "changed True"], heard);
    }

    [AppFact]
    public void A_new_interval_restarts_the_period_and_a_reset_ends_it()
    {
        var source = Add(new() { IsMandatory = false });
        Initialize("start");
        Advance(8);
        // Zero and negative intervals are ignored, so 5 seconds holds, counted from this call:
        // nothing is fetched after 4.5 seconds and one fetch has come after 6.5. Had the 8 seconds
        // already spent counted, the fetch would have come early.
        Array.ForEach([float.MaxValue, 5, 0, -1], seconds => manager.SetFetchInterval(source, seconds));
        Advance(4.5);
        Assert.Equal(1, source.Fetches);
        Advance(2);
        Assert.Equal(2, source.Fetches);

        manager.Reset();
        Advance(10);
        Assert.Equal((2, false), (source.Fetches, manager.IsInitialized));
    }

    private void Initialize(string caller) => manager.Initialize(success => heard.Add($"{caller} {success}"), 6);

    private Source Add(Source source)
    {
        manager.AddSource(source);
        return source;
    }

    /// <summary>
    /// Each instance passes a fresh Guid to its base, so that no two sources share a name; Fetch
    /// only counts and never answers by itself.
    /// </summary>
    private sealed class Source() : StoredRemoteConfigSource($"{Guid.NewGuid()}", isMandatory: true, autoFetching: true, fetchInterval: 100)
    {
        public int Fetches { get; private set; }

        public override void Fetch() => Fetches++;

        public Source Answer(Dictionary<string, string> values)
        {
            Succeed(values);
            return this;
        }

        public void Refuse() => Fail();
    }
}
