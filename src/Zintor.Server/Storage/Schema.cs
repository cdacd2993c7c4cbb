namespace Zintor.Server;

/// <summary>The tables. Times are unix seconds, days "yyyy-MM-dd", and balls numbers joined by "-".</summary>
internal static class Schema
{
    /// <summary>
    /// What brings a file from each version to the next, in order; the file's version is their number. The first makes
    /// the tables, and also serves a file written before databases carried a version, whose tables are those of the first.
    /// </summary>
    public static readonly string[] Steps = [FirstVersion];

    private const string FirstVersion = """
        CREATE TABLE IF NOT EXISTS Installation (TokenKey BLOB NOT NULL, CacheVersion INTEGER NOT NULL, Origin TEXT);

        CREATE TABLE IF NOT EXISTS Players (
            Id INTEGER PRIMARY KEY, Device TEXT NOT NULL UNIQUE, SponsorId INTEGER, State TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS PlayersBySponsor ON Players (SponsorId) WHERE SponsorId IS NOT NULL;

        -- A grid with draw 0 is waiting to be sent.
        CREATE TABLE IF NOT EXISTS Grids (
            Id INTEGER PRIMARY KEY, PlayerId INTEGER NOT NULL, DrawId INTEGER NOT NULL, Jackpot INTEGER NOT NULL, Numbers TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS GridsByPlayer ON Grids (PlayerId, DrawId);

        -- A player's part in a draw.
        CREATE TABLE IF NOT EXISTS Entries (
            PlayerId INTEGER NOT NULL, DrawId INTEGER NOT NULL, Jackpot INTEGER NOT NULL, StartsAt INTEGER NOT NULL,
            EndsAt INTEGER NOT NULL, Settled INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (PlayerId, DrawId));
        CREATE INDEX IF NOT EXISTS EntriesToSettle ON Entries (EndsAt) WHERE Settled = 0;

        CREATE TABLE IF NOT EXISTS Results (DrawId INTEGER PRIMARY KEY, Numbers TEXT NOT NULL, Told INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS Gains (
            Id INTEGER PRIMARY KEY, PlayerId INTEGER NOT NULL, Day TEXT NOT NULL, DrawId INTEGER NOT NULL, Rank INTEGER NOT NULL,
            PrizeId INTEGER NOT NULL, Quantity INTEGER NOT NULL, Code TEXT, ExpiresOn TEXT, BurnedOn TEXT);
        CREATE INDEX IF NOT EXISTS GainsByPlayer ON Gains (PlayerId, Day);

        CREATE TABLE IF NOT EXISTS Winners (
            Id INTEGER PRIMARY KEY, WonAt INTEGER NOT NULL, Game TEXT NOT NULL, Jackpot INTEGER, Rank INTEGER NOT NULL,
            Name TEXT NOT NULL, City TEXT NOT NULL, Country TEXT NOT NULL, Sex TEXT NOT NULL, Avatar TEXT NOT NULL,
            PrizeId INTEGER NOT NULL, Quantity INTEGER NOT NULL, Value INTEGER NOT NULL, Numbers TEXT, Result TEXT,
            HasAlbum INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS WinnersByTime ON Winners (WonAt);

        CREATE TABLE IF NOT EXISTS Screenshots (Name TEXT PRIMARY KEY, ExpiresAt INTEGER NOT NULL, Png BLOB NOT NULL);
        """;
}
