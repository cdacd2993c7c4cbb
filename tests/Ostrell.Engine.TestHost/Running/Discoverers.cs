using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zintor.TestHost;

/// <summary>Makes the test case of an <see cref="AppFactAttribute"/>.</summary>
public sealed class AppFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new AppTestCase(DiagnosticMessageSink, options, method);
}

/// <summary>Makes the test case of an <see cref="AppTheoryAttribute"/>. It is one case, whose rows are read when it runs.</summary>
public sealed class AppTheoryDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        [new AppTestCase(diagnostics, options, method)];
}
