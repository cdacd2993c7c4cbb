/*
 * Checks that the wiring starts a local backend when the settings name no gateway, and that the
 * game can log in there with the client code from its settings.
 */
using Pomvar;
using Zintor.TestHost;

namespace Zintor.Tests;

public sealed class EmbeddedBackendTests : AppTest
{
    [AppFact]
    public void Without_a_gateway_the_game_starts_a_backend_that_answers_at_once_and_keeps_its_address()
    {
        var (gateway, status) = StartAndAskStatus();
        Assert.StartsWith("http://127.0.0.1:", gateway);
        Assert.Contains("\"success\":true", status);

        // The whole address must match, port included, although the second run starts a backend of
        // its own.
        Restart(() => Assert.Equal((gateway, status), StartAndAskStatus()));
    }

    [AppFact]
    public void The_game_logs_in_to_its_own_backend_with_the_client_code_of_the_settings()
    {
        new Wiring(new() { Backend = new() { ClientCode = "0A0A0A0A-0A0A-0A0A-0A0A-0A0A0A0A0A0A" } }, Machine).Start();
        Services.Init();

        UserManager.Instance.Login();

        Until(() => UserManager.Instance.UserID != 0);
    }

    private static (string Gateway, string Status) StartAndAskStatus()
    {
        var wiring = new Wiring(new(), Machine);
        wiring.Start();
        // Nothing waits or retries between Start and this request, so the backend has to be
        // listening when Start returns.
        return (wiring.Gateway, Await(Background.Run(async () =>
        {
            using var http = new HttpClient();
            using var answer = await http.PostAsync($"{wiring.Gateway}/status", null);
            return await answer.Content.ReadAsStringAsync();
        })));
    }
}
