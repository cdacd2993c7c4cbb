using Xunit.Sdk;

namespace Zintor.TestHost;

/// <summary>A test that runs, class and all, in a fresh copy of the app. It drives that app with <see cref="AppTest"/>.</summary>
[XunitTestCaseDiscoverer("Zintor.TestHost.AppFactDiscoverer", TestHostAssembly.Name)]
public sealed class AppFactAttribute : FactAttribute
{
    /// <param name="needs">The outside programs without which the test is skipped.</param>
    public AppFactAttribute(params string[] needs) => Skip = OutsidePrograms.ReasonToSkip(needs);
}

/// <summary>A table of cases, each of which runs in a fresh copy of the app.</summary>
[XunitTestCaseDiscoverer("Zintor.TestHost.AppTheoryDiscoverer", TestHostAssembly.Name)]
public sealed class AppTheoryAttribute : TheoryAttribute
{
    /// <param name="needs">The outside programs without which the test is skipped.</param>
    public AppTheoryAttribute(params string[] needs) => Skip = OutsidePrograms.ReasonToSkip(needs);
}
