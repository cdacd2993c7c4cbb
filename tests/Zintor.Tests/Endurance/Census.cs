using System.Reflection;
using System.Runtime.CompilerServices;
using Pomvar;

namespace Zintor.Tests;

/// <summary>
/// Counts all that the game's static fields keep alive: the scene, the caches, each event's subscribers and whatever those hold.
/// Unlike the size of the heap, it is exact, and it names what grows.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Game =
        [typeof(Scene).Assembly, typeof(Ostrell.Api.ApiRequest).Assembly, typeof(GameScene).Assembly, typeof(Wiring).Assembly];

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    // A text counts once, however many copies of it there are: the runtime may spell out a type's name anew once it has let
    // go of it, as it does under the pressure of a busy heap, and objects named after their type then hold another copy.
    private readonly HashSet<string> texts = [];
    private readonly Queue<(object Value, string Holder)> unvisited = [];
    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private readonly Dictionary<Entry, int> counts = [];

    public enum Kind
    {
        Subscriber,
        Node,
        Data,
    }

    /// <summary>The number of objects of each type, under the field of the game's that holds them.</summary>
    public static Dictionary<Entry, int> Take()
    {
        var census = new Census();
        var statics = Game.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static).Concat(GenericBaseStatics(type)));
        foreach (var field in statics.Where(MayHoldObjects))
        {
            census.Meet(field.GetValue(null), NameOf(field));
        }

        while (census.unvisited.TryDequeue(out var next))
        {
            census.Visit(next.Value, next.Holder);
        }

        return census.counts;
    }

    private static Kind KindOf(object value) => value switch
    {
        Node => Kind.Node,
        Delegate => Kind.Subscriber,
        _ => Kind.Data,
    };

    // A singleton lives in its generic base.
    private static FieldInfo[] GenericBaseStatics(Type type) =>
        type.BaseType is { IsGenericType: true } parent && IsGame(parent) ? parent.GetFields(Declared | BindingFlags.Static) : [];

    private static bool IsGame(Type type) => Game.Contains(type.Assembly);

    private static bool MayHoldObjects(FieldInfo field) => MayHoldObjects(field.FieldType);

    private static bool MayHoldObjects(Type type) => type is { IsPrimitive: false, IsEnum: false, IsPointer: false };

    private static IEnumerable<FieldInfo> OwnFieldsOf(Type type) => type.GetFields(Declared | BindingFlags.Instance).Where(MayHoldObjects);

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    private void Meet(object? value, string holder)
    {
        if (value is null || (value is string text ? !texts.Add(text) : value is not ValueType && !seen.Add(value)))
        {
            return;
        }

        if (value is not ValueType)
        {
            var entry = new Entry(KindOf(value), value.GetType().Name, value is Node { IsDestroyed: false } ? "the scene" : holder);
            counts[entry] = counts.GetValueOrDefault(entry) + 1;
        }

        unvisited.Enqueue((value, holder));
    }

    private void Visit(object value, string holder)
    {
        switch (value)
        {
            case Delegate { HasSingleTarget: true } handler:
                Meet(handler.Target, holder);
                break;
            case Delegate handlers:
                Array.ForEach(handlers.GetInvocationList(), handler => Meet(handler, holder));
                break;
            case Array items when MayHoldObjects(items.GetType().GetElementType()!):
                foreach (var item in items)
                {
                    Meet(item, holder);
                }

                break;
            default:
                foreach (var field in FieldsOf(value.GetType()))
                {
                    Meet(field.GetValue(value), IsGame(field.DeclaringType!) ? NameOf(field) : holder);
                }

                break;
        }
    }

    /// <summary>Of a library's objects only containers are opened: its timers and sockets lead out of the game.</summary>
    private FieldInfo[] FieldsOf(Type? type) =>
        type is null || !(IsGame(type) || type.IsValueType || type.Namespace?.StartsWith("System.Collections") == true) ? []
        : fieldsByType.GetValueOrDefault(type)
            ?? (fieldsByType[type] = [.. OwnFieldsOf(type), .. FieldsOf(type.BaseType)]);

    /// <summary>Objects of one type, and the nearest field of the game's on the way to them.</summary>
    public sealed record Entry(Kind Kind, string Type, string Holder);
}
