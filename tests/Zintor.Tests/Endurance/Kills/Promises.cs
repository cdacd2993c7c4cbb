using System.Text.RegularExpressions;
using Pomvar;

namespace Zintor.Tests;

/// <summary>The grids that a player submitted over many launches, and those that the game's log acknowledged.</summary>
internal sealed partial class Promises
{
    private readonly List<string> submitted = [];
    private readonly List<string> saved = [];
    private readonly HashSet<string> sent = [];

    [GeneratedRegex(@"AddUserGrid\(\) drawType=\w+ grid=(?<submitted>\S+)"
        + @"|(?<saved>TrackEvent\(\) Grid/Add )"
        + @"|MoveUserGrid\(\) moved (\d+) of \1 ")]
    private static partial Regex Step { get; }

    public void Read(string log)
    {
        foreach (var step in Step.Matches(log).Select(match => match.Groups))
        {
            if (step["submitted"].Success)
            {
                submitted.Add(step["submitted"].Value);
            }
            else if (step["saved"].Success)
            {
                saved.Add(submitted[^1]);
            }
            else
            {
                sent.UnionWith(saved);
            }
        }
    }

    /// <summary>A grid whose answer the kill cut off may be stored or not, but once at most.</summary>
    public void CheckKept(Books books)
    {
        var stored = books.Grids.ConvertAll(grid => grid.Numbers);
        Assert.Distinct(stored);
        Assert.Empty(stored.Except(submitted));
        Assert.Empty(saved.Except(stored));
        Assert.Empty(sent.Except(books.Grids.Where(grid => grid.DrawId != GridManager.TempDrawId).Select(grid => grid.Numbers)));
    }

    public override string ToString() => $"{submitted.Count} grids submitted, {saved.Count} saved, {sent.Count} sent";
}
