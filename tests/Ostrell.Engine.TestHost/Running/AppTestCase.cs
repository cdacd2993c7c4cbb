/*
 * Routes xunit's run of a test case into AppTestRunner, which gives each test a fresh app.
 * RunAsync sends a method with parameters through TheoryRunner, which makes one runner for each
 * row, and everything else straight to a single runner as row 0. A row travels as its number,
 * because TestBody reads the table again.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zintor.TestHost;

/// <summary>Hands xunit's call of a test method over to <see cref="AppTestRunner"/>.</summary>
public sealed class AppTestCase : XunitTestCase
{
    [Obsolete("For xunit's deserialiser")]
    public AppTestCase()
    {
    }

    public AppTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method)
    {
    }

    /// <summary>
    /// A skipped method with parameters also takes the second path, so it is reported as one
    /// skipped test.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] classArguments, ExceptionAggregator failures, CancellationTokenSource stop) =>
        SkipReason is null && Method.GetParameters().Any()
            ? new TheoryRunner(this, classArguments, diagnostics, bus, failures, stop).RunAsync()
            : new AppTestRunner(new XunitTest(this, DisplayName), 0, bus, classArguments, SkipReason, failures, stop).RunAsync();

    private sealed class TheoryRunner(
        AppTestCase test, object[] arguments, IMessageSink sink, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, null, arguments, sink, bus, errors, stop)
    {
        /// <summary>
        /// Must follow the order of the table: TestBody finds the values with ElementAt on this
        /// number.
        /// </summary>
        private int rows;

        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] arguments, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator failures, CancellationTokenSource stop) =>
            new AppTestRunner(test, rows++, bus, classArguments, skipReason, failures, stop);
    }
}
