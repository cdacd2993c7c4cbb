using System.Text.RegularExpressions;
using Ostrell.BugReport;
using Ostrell.Localization;
using Ostrell.Monetization;
using Pomvar;
using static Zintor.TestHost.AppTest;

namespace Zintor.Tests;

/// <summary>Watches random play: it notes where the player has been, and each fault once, with the moves that led to it.</summary>
internal sealed partial class Observer
{
    private const int LinesKept = 80;

    /// <summary>Logged as errors, though the game does right: grids sent to a closed draw.</summary>
    private static readonly string[] Refusals = ["error=GRID_CANNOT_ADD_BAD_DRAW_ID"];

    private readonly List<string> story = [];
    private readonly Dictionary<string, string> faults = [];
    private int moves;

    /// <summary>The names of the screens, popups and overlays that were shown.</summary>
    public SortedSet<string> Places { get; } = [];

    public SortedSet<string> Languages { get; } = [];

    public IEnumerable<string> Faults => faults.Values;

    public void After(string move)
    {
        var log = TakeLog();
        Remember([$"Move {++moves}: {move}", .. log.Select(line => $"  {line.Message}")]);
        Places.UnionWith(Scene.Root.GetAllInChildren<Component>().Where(IsPlace).Select(place => place.GetType().Name));
        Languages.Add(LocalizationManager.Instance.GetCurrentLanguage()!.LanguageCode);
        foreach (var text in VisibleTexts.Where(text => Unfinished().IsMatch(text)))
        {
            Report($"A key or an unfilled pattern is shown: {text}");
        }

        foreach (var line in log.Where(line => line.Level == LogLevel.Error && !Refusals.Any(line.Message.Contains)))
        {
            Report(line.Message);
        }
    }

    public void Report(string fault) => faults.TryAdd(
        fault,
        $"{fault}\n  on {ScreenManager.Instance.CurrentScreen?.Type} at {Clock.UtcNow:T}, after\n    {string.Join("\n    ", story)}");

    private static bool IsPlace(Component component) =>
        component is Navigator or MainMenu or WebView or BugReportForm or FullScreenAdvert or OffersScreen;

    private void Remember(string[] lines)
    {
        story.AddRange(lines);
        story.RemoveRange(0, Math.Max(story.Count - LinesKept, 0));
    }

    // A key is dotted words without a space; the game's made-up hosts look the same, and are told by their ending.
    [GeneratedRegex(@"\{\d+[^{}]*\}|(?<![\w@/.-])(?!\S*(\.example|@))[a-zA-Z_]{3,}(\.[a-zA-Z_]\w+)+")]
    private static partial Regex Unfinished();
}
