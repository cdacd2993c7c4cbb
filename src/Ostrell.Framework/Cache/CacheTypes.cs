using System.Runtime.Loader;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>
/// The only types that a cache file may name: the entry record, the app's <see cref="Cachable"/> classes, what was registered, and
/// the types of their members. Names carry no assembly or version, so files outlive updates.
/// </summary>
public static class CacheTypes
{
    private static readonly Dictionary<string, Type> known = new() { [NameOf(typeof(CacheEntry))] = typeof(CacheEntry) };
    private static bool knowsCachables;

    /// <summary>Lets a type that is no <see cref="Cachable"/> be stored. To be called before its namespace is opened.</summary>
    public static void Register(Type? type)
    {
        if (type is null || type == typeof(object) || !known.TryAdd(NameOf(type), type))
        {
            return;
        }

        IEnumerable<Type?> parts = Json.Serializer.ContractResolver.ResolveContract(type) switch
        {
            JsonObjectContract members => members.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType),
            JsonArrayContract list => [list.CollectionItemType, list.CollectionItemType?.MakeArrayType(), list.CreatedType],
            JsonDictionaryContract map => [map.DictionaryValueType, map.CreatedType],
            _ => [],
        };
        foreach (var part in parts)
        {
            Register(part);
        }
    }

    private static string NameOf(Type type) => type.ToString();

    private static Type? Find(string name)
    {
        if (!knowsCachables && !known.ContainsKey(name))
        {
            knowsCachables = true;
            RegisterCachables();
        }

        return known.GetValueOrDefault(name);
    }

    // The first object to open a namespace reads the entries of all the others, so the classes cannot wait to register themselves.
    private static void RegisterCachables()
    {
        var framework = typeof(Cachable).Assembly;
        var classes = AssemblyLoadContext.GetLoadContext(framework)!.Assemblies
            .Where(assembly => assembly.GetReferencedAssemblies().Any(name => name.FullName == framework.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Cachable)) && type is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var type in classes.ToList())
        {
            Register(type);
        }
    }

    /// <summary>Turns types into their names and back, and refuses every type that is not known.</summary>
    internal sealed class Binder : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = null;
            typeName = NameOf(BindToType(null, NameOf(serializedType)));
        }

        public Type BindToType(string? assemblyName, string typeName) =>
            (assemblyName is null ? Find(typeName) : null) ?? throw new JsonSerializationException($"{typeName} cannot be cached.");
    }
}
