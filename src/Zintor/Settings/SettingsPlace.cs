using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zintor;

/// <summary>Where a settings file goes wrong: its line, counted from 1, and the section and key there, when it got that far.</summary>
internal sealed partial record SettingsPlace(long Line, string? Section, string? Key)
{
    public static SettingsPlace Of(JsonException failure)
    {
        var steps = Step().Matches(failure.Path ?? "").Select(step =>
            step.Groups["name"].Success ? step.Groups["name"].Value : step.Value).ToList();
        var key = steps.Count > 1 ? string.Concat(steps.Skip(1).Select((step, at) => at == 0 || step[0] == '[' ? step : "." + step)) : null;
        return new((failure.LineNumber ?? 0) + 1, steps.FirstOrDefault(), key);
    }

    /// <summary>The place of a value that reads well but may not be used: on the line where the file first names it.</summary>
    public static SettingsPlace Of(string json, string section, string key, string value)
    {
        var at = json.IndexOf(value, StringComparison.Ordinal) is >= 0 and var found ? found : json.IndexOf($"\"{key}\"", StringComparison.Ordinal);
        return new(1 + json.AsSpan(0, Math.Max(at, 0)).Count('\n'), section, key);
    }

    /// <summary>A step of a JSON path: <c>.name</c>, <c>['odd name']</c> or <c>[0]</c>.</summary>
    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>.*?)'\]|\[\d+\]")]
    private static partial Regex Step();
}
