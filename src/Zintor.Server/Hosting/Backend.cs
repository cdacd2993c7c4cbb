namespace Zintor.Server;

/// <summary>What every family of calls shares: the options, the switches, the tokens and the way into the database.</summary>
internal sealed class Backend : IDisposable
{
    private readonly Database database;

    /// <param name="startAfresh">Whether a damaged database gives way to a new one.</param>
    public Backend(BackendOptions options, BackendSwitches switches, bool startAfresh)
    {
        Options = options;
        Switches = switches;
        Schedule = new DrawSchedule(options.Rules);
        database = new Database(options.DataDirectory, options.Clock.GetUtcNow(), startAfresh, options.Log);
        Tokens = new Tokens(Run(Install).TokenKey, options.Clock);
        Uploads = new AddressLimit(options.Clock, options.Limits.UploadsPerHour);
        GuestAccounts = new AddressLimit(options.Clock, options.Limits.GuestAccountsPerHour);
    }

    public BackendOptions Options { get; }

    public BackendSwitches Switches { get; }

    public DrawSchedule Schedule { get; }

    public Tokens Tokens { get; }

    public AddressLimit Uploads { get; }

    public AddressLimit GuestAccounts { get; }

    /// <summary>Settles the draws that have ended, then does <paramref name="work"/> alone: wholly or, if it throws, not at all.</summary>
    public T Transact<T>(Func<Session, T> work)
    {
        // One instant serves both steps, so no work ever sees a draw that has ended but is not settled.
        var now = Options.Clock.GetLocalNow();
        Run(Settlement.SettleEndedDraws, now);
        return Run(work, now);
    }

    public void Transact(Action<Session> work) => Transact(session =>
    {
        work(session);
        return true;
    });

    public void Dispose() => database.Dispose();

    private static Installation Install(Session session)
    {
        if (Installation.Find(session.Sql) is { } installation)
        {
            return installation;
        }

        SampleWinners.AddTo(session);
        return Installation.Create(session.Sql);
    }

    private T Run<T>(Func<Session, T> work, DateTimeOffset? now = null) => database.Transact(sql =>
    {
        var session = new Session(sql, this, now ?? Options.Clock.GetLocalNow());
        var outcome = work(session);
        session.Players.SaveChanges();
        return outcome;
    });
}
