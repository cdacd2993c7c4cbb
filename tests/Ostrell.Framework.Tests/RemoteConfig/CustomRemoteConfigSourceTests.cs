/*
 * Runs CustomRemoteConfigSource against a loopback server that plays back a list of replies, and
 * checks which of them count as a change, as the same values or as a failure. The values of the
 * last good reply must survive a restart, while a damaged stored copy must read as empty.
 */
using Ostrell.RemoteConfig;
using Ostrell.Utilities;

namespace Ostrell.Framework.Tests;

public sealed class CustomRemoteConfigSourceTests : AppTest
{
    private const string TwoValues = """{"success":true,"config":{"a":"1","b":"2"}}""";

    [AppFact]
    public void Only_a_good_answer_replaces_the_values_which_the_next_run_starts_with()
    {
        Reply[] replies =
        [
            TwoValues, TwoValues, """{"success":true,"config":{"a":"1"}}""",
            """{"success":false,"config":{}}""", Reply.Status(202, TwoValues), Reply.Status(500), "<html>",
        ];
        using var server = new LoopbackServer().On("config", replies);
        var source = Create(server.Url("config"));
        List<string> heard = [];
        source.OnFetched += (_, success, changed) => heard.Add(changed ? "changed" : success ? "same" : "failed");
        source.OnDeserializationFailed += (_, type) => heard.Add(type.Name);

        foreach (var _ in replies)
        {
            // The second call comes while the first fetch is under way and sends nothing: seven
            // replies match exactly seven requests.
            source.Fetch();
            source.Fetch();
            Frames(3);
        }

        // Status 202 fails despite its valid body, and the HTML page is heard twice, as a
        // deserialisation failure and then as a failed fetch.
        Assert.Equal(["changed", "same", "changed", "failed", "failed", "failed", "CustomRemoteFetchData", "failed"], heard);
        Assert.Equal(replies.Select(_ => "zintor"), server.Requests.Select(request => request.Form["app"]));
        Restart(() => Assert.Equal([new("a", "1")], Create("").GetValues().ToList()));
    }

    [AppFact]
    public void A_damaged_stored_copy_counts_as_none()
    {
        Preferences.SetString("custom_remote_config_values", "[1,");

        Assert.Empty(Create("").GetValues());
    }

    private static CustomRemoteConfigSource Create(string url) => new(false, url, new WebForm([new("app", "zintor")]), false, 0);
}
