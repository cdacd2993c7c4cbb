using System.Text;
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>The plain text of a namespace's file: a line "key=JSON" for each entry, with a type name on every object.</summary>
internal static class CacheFormat
{
    private static readonly JsonSerializer Serializer = CreateSerializer();

    /// <summary>An entry that cannot be written is logged and left out, so that it does not cost the others.</summary>
    public static string Serialize(Dictionary<string, CacheEntry> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, entry) in entries)
        {
            try
            {
                text.Append(key + "=" + Serializer.ToText(entry)).Append('\n');
            }
            catch (JsonException failure)
            {
                Log.Error($"CacheManager - Serialize() key={key} error={failure.Message}");
            }
        }

        return text.ToString();
    }

    /// <summary>Throws on the first line that cannot be read, and on a repeated key.</summary>
    public static Dictionary<string, CacheEntry> Deserialize(string text) => text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('=', 2))
        .ToDictionary(
            parts => parts[0],
            parts => parts is [_, var json] && Serializer.FromText(json, typeof(CacheEntry)) is CacheEntry entry
                ? entry
                : throw new FormatException("A line holds no entry."));

    /// <summary>Whether the file was written without encryption, which never gives an empty file.</summary>
    public static bool IsPlain(string file) =>
        File.Exists(file) && File.ReadAllBytes(file) is var bytes && (bytes is [] || bytes.AsSpan().IndexOf("={\"$type\":"u8) >= 0);

    private static JsonSerializer CreateSerializer()
    {
        var settings = Json.CreateSettings();
        settings.TypeNameHandling = TypeNameHandling.All;
        settings.SerializationBinder = new CacheTypes.Binder();
        return JsonSerializer.Create(settings);
    }
}
