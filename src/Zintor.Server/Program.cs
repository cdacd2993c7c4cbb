using System.Runtime.InteropServices;
using Zintor.Server;

var settings = new ConfigurationBuilder().AddEnvironmentVariables("ZINTOR_").AddCommandLine(args).Build();
if (settings["data-dir"] is not { Length: > 0 } dataDirectory)
{
    Console.Error.WriteLine("Usage: Zintor.Server --data-dir DIR [--urls http://127.0.0.1:5080]");
    return 2;
}

var options = new BackendOptions { DataDirectory = dataDirectory, Log = Console.Error.WriteLine };
options = options with
{
    ClientCode = settings["ClientCode"] ?? options.ClientCode,
    SignaturePrefix = settings["SignaturePrefix"] ?? options.SignaturePrefix,
    AppVersion = settings["AppVersion"] ?? options.AppVersion,
    ImageHostKey = settings["ImageHostKey"] ?? options.ImageHostKey,
    OfferwallPublisherId = settings.GetValue("OfferwallPublisherId", options.OfferwallPublisherId),
    OfferwallKey = settings["OfferwallKey"] ?? options.OfferwallKey,
};

var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    await using var backend = await LocalBackend.StartAsync(options, settings["urls"]);
    Console.WriteLine($"Zintor backend listening on {backend.Origin}");
    await stopped.Task;
    return 0;
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
{
    Console.Error.WriteLine($"The backend cannot start: {fault.Message}");
    return 1;
}

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stopped.TrySetResult();
}
