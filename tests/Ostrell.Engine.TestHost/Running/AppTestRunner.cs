using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zintor.TestHost;

/// <summary>Runs one test, or one row of a table, in a fresh app. The log of a test that fails becomes its output.</summary>
internal sealed class AppTestRunner(
    ITest test, int row, IMessageBus bus, object[] classArguments,
    string? skipReason, ExceptionAggregator errors, CancellationTokenSource stop)
    : XunitTestRunner(
        test, bus, test.TestCase.TestMethod.TestClass.Class.ToRuntimeType(), classArguments,
        test.TestCase.TestMethod.Method.ToRuntimeMethod(), [], skipReason, [], new ExceptionAggregator(errors), stop)
{
    public const int ShownLogLines = 60;

    private readonly World world = World.Create();

    protected override async Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator failures)
    {
        var (seconds, output) = await base.InvokeTestAsync(failures);
        var log = failures.HasExceptions ? string.Join('\n', world.Transcript.TakeLast(ShownLogLines)) : "";
        return Tuple.Create(seconds, output + log);
    }

    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator failures)
    {
        var watch = Stopwatch.StartNew();
        await failures.RunAsync(() => FreshApp.Run(world, TestBody.Of(TestClass, TestMethod, row, ConstructorArguments)));
        await failures.RunAsync(world.End);
        CollectUnloadedApps();
        return (decimal)watch.Elapsed.TotalSeconds;
    }

    // An unloaded copy is freed by a full collection alone, which its small heap seldom calls for. Until then its code
    // stays in the runtime's tables, and every method that the copies still running compile pays for it.
    private static void CollectUnloadedApps() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
