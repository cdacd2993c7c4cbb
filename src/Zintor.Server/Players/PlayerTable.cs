/*
 * Loads players from the database, holds them for the length of a session and writes back those
 * that changed. Find, Create and the lookups built on them pass a newly loaded player through
 * Track, which brings it up to date and remembers it with its stored JSON. Callers then change the
 * object directly, and SaveChanges compares it with that JSON. Changes are lost unless SaveChanges
 * is called after the last of them.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Zintor.Server;

/// <summary>The players of one transaction: each is read once, and written back at its end if it changed.</summary>
internal sealed class PlayerTable(Session session)
{
    /// <summary>
    /// State is the text as it stood in the database, before CatchUp, and serves only for the
    /// comparison in SaveChanges.
    /// </summary>
    private readonly Dictionary<int, (Player Player, string State)> loaded = [];

    public Player? Find(int id)
    {
        // Handing out the same object again lets changes made by different callers add up instead
        // of overwriting one another.
        if (loaded.TryGetValue(id, out var known))
        {
            return known.Player;
        }

        var state = session.Sql.ExecuteScalar<string>("SELECT State FROM Players WHERE Id = @id", new { id });
        return state is null ? null : Track(id, JsonSerializer.Deserialize<Player>(state)!, state);
    }

    /// <summary>
    /// Asks the database without loading the player, so nothing is tracked or caught up.
    /// </summary>
    public bool Exists(int id) => session.Sql.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Players WHERE Id = @id)", new { id });

    public Player Get(int id) => Find(id) ?? throw new KeyNotFoundException($"There is no player {id}.");

    public Player? FindByDevice(string deviceId) =>
        session.Sql.ExecuteScalar<int?>("SELECT Id FROM Players WHERE Device = @device", new { device = Digest(deviceId) }) is { } id
            ? Get(id)
            : null;

    public Player Create(string deviceId, Profile profile)
    {
        var player = new Player { GuestHash = RandomNumberGenerator.GetHexString(12), Profile = profile };
        // Set before Track, whose CatchUp then finds the purse full and starts the refill clock at
        // the present time.
        player[Jackpot.Bronze].Tickets = session.Rules.RefillCap;
        // The row goes in with an empty state because the database assigns the id. SaveChanges
        // finds that the real JSON differs from "" and fills it in.
        var id = session.Sql.ExecuteScalar<int>(
            "INSERT INTO Players (Device, State) VALUES (@device, '') RETURNING Id", new { device = Digest(deviceId) });
        return Track(id, player, "");
    }

    /// <summary>
    /// The query goes by the saved SponsorId column; Get then returns players already loaded as
    /// they stand in memory.
    /// </summary>
    public List<Player> SponsoredBy(Player sponsor) =>
        [.. session.Sql.Query<int>("SELECT Id FROM Players WHERE SponsorId = @Id ORDER BY Id", new { sponsor.Id }).Select(Get)];

    public void SaveChanges()
    {
        foreach (var (player, before) in loaded.Values)
        {
            // Comparing whole texts catches a change anywhere in the player, nested purses and
            // messages included, without the setters having to report it.
            var state = JsonSerializer.Serialize(player);
            if (state != before)
            {
                session.Sql.Execute(
                    "UPDATE Players SET State = @state, SponsorId = @SponsorId WHERE Id = @Id", new { state, player.SponsorId, player.Id });
            }
        }
    }

    /// <summary>The device id is all that a guest logs in with, so only its digest is kept.</summary>
    private static string Digest(string deviceId) => Digests.Sha256(deviceId);

    private Player Track(int id, Player player, string state)
    {
        // The id is left out of the JSON, so it has to be set here after reading.
        player.Id = id;
        // CatchUp comes after the stored text was taken, so refilled tickets or a new day count as
        // changes and are saved.
        player.CatchUp(session);
        loaded[id] = (player, state);
        return player;
    }
}
