/*
 * Runs a Node client against a live local backend and compares the lines it prints, once with the
 * token of a real login and once with a forged one. Each visit is a process of its own.
 */
using Zintor.Server;

namespace Zintor.Tests;

public sealed class ReferenceClientTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintor-live-");

    [ProgramFact("node", "npm")]
    public async Task The_reference_client_joins_keeps_up_the_heartbeat_and_understands_a_refusal_and_a_dismissal()
    {
        await using var backend = await LocalBackend.StartAsync(new()
        {
            DataDirectory = folder.FullName,
            Rules = new() { HousePlayers = 0 },
            Heartbeat = TimeSpan.FromSeconds(1.5),
        });

        // HousePlayers is 0, so the client finds itself alone in the room; the heartbeat of 1.5
        // seconds keeps the two pings short.
        Assert.Equal(["1 in the room", "pinged twice", "disconnected: io server disconnect"], await Visit(await Rival.Login(backend)));
        Assert.Equal(["refused: invalid token"], await Visit("forged"));

        async Task<string[]> Visit(string token)
        {
            using var node = ReferenceScripts.Start($"client.js {backend.Origin} {token}");
            // Ends when the client closes its output, or fails after a minute.
            var output = await node.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
    }

    public void Dispose() => folder.Delete(recursive: true);
}
