using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Ostrell.Monetization;
using Pomvar;
using Zintor.Server;

namespace Zintor.Tests;

/// <summary>A booted game whose backend shows offers at every moment, unless a test answers a call itself.</summary>
public abstract class MonetizationTest : AppTest
{
    protected const string Mission = "Pick a partner's mission";
    protected const string AdvertisingId = "Share your advertising ID";

    protected static IMonetizationManager Manager => Services.MonetizationManager;

    /// <summary>Which callback each moment ended in: "ad" or "handled".</summary>
    protected static List<string> Outcomes { get; } = [];

    /// <summary>What the backend does in place of its own answer, by path.</summary>
    protected static ConcurrentDictionary<string, RequestDelegate> Overrides { get; } = [];

    protected static ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    protected static void Boot(Settings? settings = null)
    {
        WatchBackend(new() { Offers = new() { Period = 1 } });
        BootGame(settings);
        Services.UpdateMonetizationTargetingData();
    }

    protected static void WatchBackend(GameRules rules)
    {
        StartBackend(rules).Switches.Intercept = async (http, next) =>
        {
            http.Request.EnableBuffering();
            Requests.Enqueue((http.Request.Path, await new StreamReader(http.Request.Body).ReadToEndAsync()));
            http.Request.Body.Position = 0;
            await Overrides.GetValueOrDefault(http.Request.Path, next)(http);
        };
    }

    protected static void Configure()
    {
        Manager.Initialize();
        Until(() => Manager.PendingOffersCompleters.Count > 0);
    }

    protected static void BootAndConfigure()
    {
        Boot();
        Configure();
    }

    protected static void AnswerWith(string path, string json) => Overrides[path] = http => http.Response.WriteAsync(json);

    protected static void Fail(string path) => Overrides[path] = http =>
    {
        http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        return Task.CompletedTask;
    };

    protected static int CallsTo(string path) => Requests.Count(request => request.Path == path);

    /// <summary>Runs a moment that is due an ad, up to its outcome or its offers screen.</summary>
    protected static void Monetize()
    {
        var before = Outcomes.Count;
        Manager.Monetize(() => Outcomes.Add("ad"), () => Outcomes.Add("handled"));
        Until(() => Outcomes.Count > before || Scene.Find<OffersScreen>() is not null);
    }

    protected static void PickMission()
    {
        Click(Mission);
        Click("Back to the game");
        Click("Yes");
    }

    protected static void Photograph(string name)
    {
        Advance(1);
        Screenshot(name);
        Assert.DoesNotContain(Scene.Root.GetAllInChildren<Label>(), label => label.IsCut);
    }

    /// <summary>The names of the analytics events so far that start so.</summary>
    protected static List<string> Events(string prefix)
    {
        using var reader = new StreamReader(
            new FileStream(Path.Combine(DataFolder, AnalyticsJournal.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var names = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string)System.Text.Json.Nodes.JsonNode.Parse(line)!["name"]!);
        return [.. names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
