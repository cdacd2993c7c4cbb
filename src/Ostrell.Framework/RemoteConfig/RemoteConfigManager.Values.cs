using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.RemoteConfig;

public sealed partial class RemoteConfigManager
{
    /// <summary>The value in the first source that holds the key; an empty text is a value too.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetValue(string? key, string? defaultValue)
    {
        foreach (var source in sources)
        {
            if (key is not null && source.GetValues()?.TryGetValue(key, out var value) == true)
            {
                return value ?? defaultValue;
            }
        }

        return defaultValue;
    }

    /// <summary>The value read as JSON; the default when it is missing or unreadable.</summary>
    public T GetValue<T>(string? key, T defaultValue)
    {
        try
        {
            return GetValue(key, null) is { } text && Json.Deserialize(text, typeof(T)) is T value ? value : defaultValue;
        }
        catch (JsonException error)
        {
            Log.Warning($"RemoteConfigManager - GetValue() - Deserialization failed, type={typeof(T).Name} error={error.Message}");
            RelayDeserializationFailure(error, typeof(T));
            return defaultValue;
        }
    }

    /// <exception cref="FormatException">The value does not convert.</exception>
    public T? GetConvertedValue<T>(string? key, T? defaultValue) =>
        GetValue(key, defaultValue is null ? null : Convert.ToString(defaultValue, CultureInfo.CurrentCulture)) is { } text
            ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.CurrentCulture)
            : default;

    /// <summary>The values of the first source of that type.</summary>
    public IReadOnlyDictionary<string, string>? GetValues<T>()
        where T : IRemoteConfigSource => sources.Find(source => source is T)?.GetValues();

    public Dictionary<string, string> GetAllValues(string? prefix = null) => sources
        .SelectMany(source => source.GetValues()?.AsEnumerable() ?? [])
        .Where(entry => entry.Key != "" && entry.Key.StartsWith(prefix ?? "", StringComparison.Ordinal))
        .DistinctBy(entry => entry.Key)
        .ToDictionary();

    public string GetAllValuesJson() => Json.Serialize(GetAllValues());
}
