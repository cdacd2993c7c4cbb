/*
 * Runs the backend as a console process until it is told to stop. It reads the settings, checks
 * the two that can be judged at once, starts the backend and then waits on a task that the signal
 * handler completes. The exit code is 0 after a requested stop, 1 when the start fails and 2 for
 * wrong usage.
 */
using System.Data.Common;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Zintor.Server;

// The later source wins, so an argument overrides an environment variable of the same name.
var settings = new ConfigurationBuilder().AddEnvironmentVariables("ZINTOR_").AddCommandLine(args).Build();
if (settings["data-dir"] is not { Length: > 0 } dataDirectory)
{
    Console.Error.WriteLine("Usage: Zintor.Server --data-dir DIR [--urls http://127.0.0.1:5080]");
    return 2;
}

// The text may list several addresses, so https is looked for anywhere in it. Without the setting
// the comparison is null == true, which is false.
if (settings["urls"]?.Contains("https:", StringComparison.OrdinalIgnoreCase) == true)
{
    Console.Error.WriteLine("The backend cannot start: it speaks plain http only.");
    return 2;
}

// Players share this backend, so a damaged database is never replaced unless its owner asks for that.
var startsAfresh = settings.GetValue("StartAfresh", false);
var options = new BackendOptions { DataDirectory = dataDirectory, StartsAfreshWhenDamaged = startsAfresh, Log = Console.Error.WriteLine };
// The asynchronous option keeps the shutdown below from running inside the signal handler's own
// call to TrySetResult.
var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
// Both signals are registered before the start, so one that arrives during it is remembered and
// ends the wait as soon as it begins.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    // The settings are converted inside the try, so a limit that is not a number ends in the short
    // message below. Leaving the block disposes the backend before the process exits.
    await using var backend = await LocalBackend.StartAsync(WithSettings(options), settings["urls"]);
    Console.WriteLine($"Zintor backend listening on {backend.Origin}");
    await stopped.Task;
    return 0;
}
catch (StorageProblem damage) when (damage.Kind == StorageProblemKind.Damaged)
{
    // The copy lies beside the place where the next start looks for its database. Once a file
    // exists there, that start no longer stops because of the copy.
    var replacement = Path.Combine(Path.GetDirectoryName(damage.Place)!, Database.FileName);
    Console.Error.WriteLine($"""
        The backend cannot start: its database is damaged ({damage.Cause}).
        The damaged file is kept, as it was, as {damage.Place}, and nothing has replaced it.
        To go on, either recover its readable rows into a new {replacement}, for example with SQLite's own recovery:
            sqlite3 {damage.Place} .recover | sqlite3 {replacement}
        or start afresh on purpose, without any of its players, by adding --StartAfresh true to this start alone.
        """);
    return 1;
}
catch (Exception fault) when (
    fault is StorageProblem or IOException or UnauthorizedAccessException or FormatException or InvalidOperationException or SocketException or DbException)
{
    Console.Error.WriteLine($"The backend cannot start: {fault.Message}");
    return 1;
}

// A setting that is absent keeps its default, but an empty text counts as given. Limits is built
// anew, so each limit must be named here: one left out would take its type's initial value, not
// the one in defaults.
BackendOptions WithSettings(BackendOptions defaults) => defaults with
{
    ClientCode = settings["ClientCode"] ?? defaults.ClientCode,
    SignaturePrefix = settings["SignaturePrefix"] ?? defaults.SignaturePrefix,
    AppVersion = settings["AppVersion"] ?? defaults.AppVersion,
    ImageHostKey = settings["ImageHostKey"] ?? defaults.ImageHostKey,
    OfferwallPublisherId = settings.GetValue("OfferwallPublisherId", defaults.OfferwallPublisherId),
    OfferwallKey = settings["OfferwallKey"] ?? defaults.OfferwallKey,
    Limits = new()
    {
        UploadsPerHour = settings.GetValue("UploadsPerHour", defaults.Limits.UploadsPerHour),
        UploadBytes = settings.GetValue("UploadBytes", defaults.Limits.UploadBytes),
        UploadQuotaBytes = settings.GetValue("UploadQuotaBytes", defaults.Limits.UploadQuotaBytes),
        GuestAccountsPerHour = settings.GetValue("GuestAccountsPerHour", defaults.Limits.GuestAccountsPerHour),
        LiveConnectionsPerPlayer = settings.GetValue("LiveConnectionsPerPlayer", defaults.Limits.LiveConnectionsPerPlayer),
        LiveConnectionsPerAddress = settings.GetValue("LiveConnectionsPerAddress", defaults.Limits.LiveConnectionsPerAddress),
        LiveConnections = settings.GetValue("LiveConnections", defaults.Limits.LiveConnections),
        LiveRefusalsAtOnce = settings.GetValue("LiveRefusalsAtOnce", defaults.Limits.LiveRefusalsAtOnce),
    },
};

void Stop(PosixSignalContext signal)
{
    // Without this the signal's default action would end the process before the backend is
    // disposed. TrySetResult lets a second signal pass without an exception.
    signal.Cancel = true;
    stopped.TrySetResult();
}
