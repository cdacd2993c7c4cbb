using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrell.Engine;

/// <summary>Values that outlive the app. A key holds one int, float or string; asked for another kind, it gives the fallback.</summary>
public static partial class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Lock Gate = new();
    private static Dictionary<string, Entry> entries = [];
    private static string? path;
    private static bool changed;

    /// <summary>Loads the preferences and the protected storage kept in the folder. Until then both live in memory only.</summary>
    public static void Open(string folder)
    {
        lock (Gate)
        {
            path = Path.Combine(folder, FileName);
            entries = SafeFile.Read(path, bytes => JsonSerializer.Deserialize(bytes, Format.Default.DictionaryStringEntry)) ?? [];
            changed = false;
        }

        ProtectedStorage.Open(folder);
    }

    public static bool HasKey(string key) => Get(key) != default;

    public static int GetInt(string key, int fallback = 0) => Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key).String ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new(Float: value));

    public static void SetString(string key, string? value) => Set(key, new(String: value ?? ""));

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            changed |= entries.Remove(key);
        }
    }

    /// <summary>Forgets everything, the protected storage too. Both go from the disk at once, so that a crash cannot keep half.</summary>
    public static void DeleteAll()
    {
        ProtectedStorage.DeleteAll();
        lock (Gate)
        {
            entries.Clear();
            changed = true;
        }

        Save();
    }

    /// <summary>Writes the store if it has changed. The app does so itself on pause and on quit.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (changed && path is not null)
            {
                var content = JsonSerializer.SerializeToUtf8Bytes(entries, Format.Default.DictionaryStringEntry);
                changed = !SafeFile.Attempt(path, () => SafeFile.Write(path, content));
            }
        }
    }

    private static Entry Get(string key)
    {
        lock (Gate)
        {
            return entries.GetValueOrDefault(key);
        }
    }

    private static void Set(string key, Entry entry)
    {
        lock (Gate)
        {
            changed |= entries.GetValueOrDefault(key) != entry;
            entries[key] = entry;
        }
    }

    private readonly record struct Entry(int? Int = null, float? Float = null, string? String = null);

    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
