/*
 * Reads a settings file into a tree of records, where whatever the file leaves out keeps its
 * initialiser's default. Read parses the text strictly, then has the backend section look for an
 * insecure address. Bad JSON, such an address and an unreadable file each end in a StartupFailure,
 * and for the first two SettingsPlace works out where the fault lies.
 */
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
        // An unknown key, a null where none is allowed or a number for an enum throws, where
        // otherwise a slip would quietly leave a default in force.
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        };

        var text = LaunchText.OfSystem;
        try
        {
            var json = File.ReadAllText(file);
            var settings = JsonSerializer.Deserialize<Settings>(json, format) ?? throw new JsonException(null, "$", 0, 0);
            return settings.Backend.FindInsecureAddress() is var (key, address)
                ? throw new StartupFailure(text.InsecureAddress(file, SettingsPlace.Of(json, "backend", key, address), address))
                : settings;
        }
        catch (JsonException failure)
        {
            throw new StartupFailure(text.WrongSettings(file, SettingsPlace.Of(failure)), failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupFailure(text.CannotReadSettings(file, failure.Message), failure);
        }
    }
}
