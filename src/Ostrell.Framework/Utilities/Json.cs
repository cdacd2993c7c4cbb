using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ostrell.Utilities;

/// <summary>The app's one way of reading and writing JSON: public fields and properties, by name, without regard to case.</summary>
public static class Json
{
    /// <summary>The serializer behind every call here, for code that converts tokens itself.</summary>
    public static JsonSerializer Serializer { get; } = JsonSerializer.Create(CreateSettings());

    /// <summary>The shared settings, as a fresh copy that the caller may adjust.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        ContractResolver = new LenientResolver(),
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
    };

    public static string Serialize(object? value) => Serializer.ToText(value);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string text) => Deserialize(text, typeof(T)) is T value ? value : default;

    /// <exception cref="JsonException">The text is not the JSON of that type.</exception>
    public static object? Deserialize(string text, Type type) => Serializer.FromText(text, type);

    internal static string ToText(this JsonSerializer serializer, object? value)
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        serializer.Serialize(writer, value);
        return writer.ToString();
    }

    internal static object? FromText(this JsonSerializer serializer, string text, Type type)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize(reader, type);
    }

    /// <summary>Reads null as absent: for a member that cannot hold it (a number, a flag, a value record), and in a list.</summary>
    private sealed class LenientResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.PropertyType is { IsValueType: true } type && Nullable.GetUnderlyingType(type) is null)
            {
                property.NullValueHandling = NullValueHandling.Ignore;
            }
            else if (typeof(IList).IsAssignableFrom(property.PropertyType))
            {
                property.ValueProvider = new ListWithoutNulls(property.ValueProvider!);
            }

            return property;
        }
    }

    private sealed class ListWithoutNulls(IValueProvider member) : IValueProvider
    {
        public object? GetValue(object target) => member.GetValue(target);

        public void SetValue(object target, object? value) =>
            member.SetValue(target, value is IList list && list.Contains(null) ? DropNulls(list) : value);

        private static IList DropNulls(IList list)
        {
            if (list is Array)
            {
                return new ArrayList(list.OfType<object>().ToList()).ToArray(list.GetType().GetElementType()!);
            }

            while (list.Contains(null))
            {
                list.Remove(null);
            }

            return list;
        }
    }
}
