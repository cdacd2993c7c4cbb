using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintor;

/// <summary>All that a settings file can change. The defaults play locally; a file names only what differs.</summary>
public sealed record Settings
{
    /// <summary>Makes this a debug build of the game: verbose logs, and the debug tools.</summary>
    public bool Debug { get; init; }

    public WindowSettings Window { get; init; } = new();

    public BackendSettings Backend { get; init; } = new();

    public AccountSettings Accounts { get; init; } = new();

    public CacheSettings Cache { get; init; } = new();

    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public static Settings Read(string file)
    {
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        };

        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(file), format)
                ?? throw new JsonException(null, "$", 0, 0);
            return settings.Backend.FindInsecureAddress() is { } address
                ? throw new StartupFailure($"The settings file {file} names {address}: a backend on another machine needs https.")
                : settings;
        }
        catch (JsonException failure)
        {
            var place = $"line {failure.LineNumber + 1}, at {failure.Path}";
            throw new StartupFailure(
                $"The settings file {file} is wrong on {place}: an unknown name, a bad value or broken JSON.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupFailure($"Cannot read the settings file {file}: {failure.Message}", failure);
        }
    }
}
