/*
 * Checks the cache in memory: lifetimes, reading modes, refused input, and objects that store
 * themselves through Cachable. Jump moves the clock, so expiry is tested without waiting. The two
 * Cachable classes at the end live in the same "user" namespace that the Cache property opens.
 * Only the last test goes through a restart and thus through the file.
 */
namespace Ostrell.Cache.Tests;

public class CacheManagerTests : AppTest
{
    private static CacheManager Cache => CacheManager.GetCache("user");

    /// <summary>
    /// After 50 seconds, storing with the same 60 leaves 10, while 120 starts afresh at 120. A
    /// lifetime of -1 is reported back as -1.
    /// </summary>
    [AppTheory]
    [InlineData(60, 10)]
    [InlineData(120, 120)]
    [InlineData(-1, -1)]
    public void Storing_again_restarts_the_lifetime_only_when_it_differs(double secondLifetime, double timeLeft)
    {
        Cache.SetData("key", "first", 60);
        Jump(TimeSpan.FromSeconds(50));

        Cache.SetData("key", "second", secondLifetime);

        Assert.Equal(("second", timeLeft), (Cache.GetData("key"), Cache.GetDataExpiration("key")));
    }

    /// <summary>
    /// The reads of "read" depend on their order: NoClear hides the expired value but keeps it,
    /// Forced still returns it, and the plain read removes it, so the second Forced read finds
    /// nothing.
    /// </summary>
    [AppFact]
    public void An_expired_entry_lasts_until_a_plain_read_or_a_clean_up()
    {
        Cache.SetData("read", "value", CacheLifeTime.NoCache);
        Cache.SetData("cleaned", "value", CacheLifeTime.Second);
        Cache.SetData("renewed", "value", CacheLifeTime.Second);
        Jump(TimeSpan.FromSeconds(1));
        Cache.SetDataExpiration("renewed", 5);

        Assert.Null(Cache.GetData("read", CacheGetMode.NoClear));
        Assert.Equal("value", Cache.GetData("read", CacheGetMode.Forced));
        Assert.Null(Cache.GetData("read"));
        Assert.Null(Cache.GetData("read", CacheGetMode.Forced));
        Cache.CleanUp();
        Assert.Equal(["renewed"], Cache.GetEntries().Keys);
    }

    [AppFact]
    public void A_wrong_type_and_a_key_that_the_file_cannot_hold_are_refused()
    {
        Cache.SetData("key", "text", 60);

        Assert.Throws<InvalidCastException>(() => Cache.GetData<int>("key"));
        // An equals sign ends the key on a line of the cache file, so a key may not contain one.
        Assert.Throws<ArgumentException>(() => Cache.SetData("a=b", "text", 60));
    }

    [AppFact]
    public void An_object_saves_itself_unforced_only_while_it_is_in_the_cache()
    {
        var wallet = new Wallet();
        wallet.SaveInCache();
        Assert.False(wallet.LoadFromCache());

        wallet.SaveInCache(force: true);
        // Two hours exceed the wallet's 3600 seconds. The expired entry is still in the cache, so
        // an unforced save is enough to renew it.
        Jump(TimeSpan.FromHours(2));
        wallet.SaveInCache();
        Assert.True(wallet.IsCacheValid());

        wallet.ClearCache();
        wallet.SaveInCache();
        Assert.False(wallet.IsCacheValid());
    }

    [AppFact]
    public void Objects_come_back_after_a_restart_as_they_were_at_the_end()
    {
        var wallet = new Wallet();
        wallet.SaveInCache(force: true);
        new Badge { Title = "2026-01-02T03:04:05Z" }.SaveInCache(force: true);
        // Nothing is saved after these changes: the cache holds the object itself and must write
        // the state it has at the end.
        wallet.Coins = [new(5), new(7)];
        wallet.Days[DayOfWeek.Friday] = [1, 2];

        Restart(
            () =>
            {
                var (badge, restored) = (new Badge(), new Wallet());
                Assert.True(badge.LoadFromCache() && restored.LoadFromCache(CacheGetMode.Forced));
                Assert.Equal("2026-01-02T03:04:05Z", badge.Title);
                Assert.Equal([new(5), new(7)], restored.Coins);
                Assert.Equal([1, 2], restored.Days[DayOfWeek.Friday]);
                Assert.False(restored.IsCacheValid());
            },
            after: TimeSpan.FromHours(1));
    }

    private sealed record Coin(int Value);

    private sealed class Wallet() : Cachable("wallet", 3600, "user")
    {
        public static readonly string Kind = "wallet";

        /// <summary>
        /// The default is not empty, so a load that appended instead of replacing would leave a
        /// coin of 0 in front.
        /// </summary>
        public List<Coin> Coins = [new(0)];

        public Dictionary<DayOfWeek, int[]> Days { get; set; } = [];
    }

    private sealed class Badge() : Cachable("badge", -1, "user")
    {
        /// <summary>
        /// Tested with a text that looks like a date, which must come back unchanged as a string.
        /// </summary>
        public string Title = "";
    }
}
