using System.Data;
using System.Security.Cryptography;

namespace Zintor.Server;

/// <summary>What sets one database apart from every other.</summary>
internal sealed class Installation
{
    public byte[] TokenKey { get; init; } = [];

    /// <summary>Games wipe their caches when this changes; it starts at random so that a new database changes it too.</summary>
    public int CacheVersion { get; init; }

    public static Installation? Find(IDbConnection sql) => sql.QuerySingleOrDefault<Installation>("SELECT * FROM Installation");

    public static Installation Create(IDbConnection sql)
    {
        var installation = new Installation
        {
            TokenKey = RandomNumberGenerator.GetBytes(32),
            CacheVersion = RandomNumberGenerator.GetInt32(1, 1_000_000_000),
        };
        sql.Execute("INSERT INTO Installation (TokenKey, CacheVersion) VALUES (@TokenKey, @CacheVersion)", installation);
        return installation;
    }

    /// <summary>Cached answers hold addresses, so a new origin raises the cache version.</summary>
    public static void RecordOrigin(IDbConnection sql, string origin) => sql.Execute(
        "UPDATE Installation SET Origin = @origin, CacheVersion = CacheVersion + 1 WHERE Origin IS NOT @origin", new { origin });
}
