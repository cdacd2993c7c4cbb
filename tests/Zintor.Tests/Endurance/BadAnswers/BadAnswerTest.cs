using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Zintor.Tests;

/// <summary>
/// Tries a fault of each call, chosen by ZINTOR_FAULT_SEED; ZINTOR_FAULTS asks for more, up to all of them.
/// ZINTOR_FAULTY_CALLS is a pattern that narrows the calls down. An error may be logged and shown, but nothing may throw.
/// </summary>
public abstract class BadAnswerTest(ITestOutputHelper output) : AppTest
{
    private static readonly int Seed = RunSize.Read("ZINTOR_FAULT_SEED", inCi: 1);

    protected static TheoryData<string> Wanted(params string[] calls) =>
        [.. calls.Where(call => Regex.IsMatch(call, Environment.GetEnvironmentVariable("ZINTOR_FAULTY_CALLS") ?? ""))];

    /// <summary>Gives each chosen fault its trial, and fails at the end with all that went wrong.</summary>
    protected void TryEach<T>(string call, IReadOnlyList<T> faults, Action<T> trial)
    {
        var order = faults.ToArray();
        new Random(call.Aggregate(Seed, (hash, letter) => (hash * 31) + letter)).Shuffle(order);
        var chosen = order.Take(RunSize.Read("ZINTOR_FAULTS", inCi: 1)).ToList();
        List<string> findings = [];
        foreach (var fault in chosen)
        {
            var failure = Record.Exception(() => trial(fault));
            if ((Record.Exception(CheckNothingThrew) ?? failure) is { } finding)
            {
                findings.Add($"When {call} {fault}: {finding.Message}");
            }
        }

        output.WriteLine($"{call}: {chosen.Count} of {faults.Count} faults tried");
        Assert.True(findings.Count == 0, string.Join("\n\n", findings));
    }

    protected static void CheckNothingThrew() =>
        Assert.True(TakeLog().Find(line => line.Failure is not null) is var thrown && thrown.Failure is null, thrown.Message);
}
