using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zintor.TestHost;

/// <summary>A new copy of the app's assemblies, and so of all its statics, which is unloaded when its work is done.</summary>
internal sealed class FreshApp() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int MainThreadStackSize = 8 * 1024 * 1024;

    /// <summary>Shared, their static caches of types would keep every copy of the app alive.</summary>
    private static readonly string[] CachingLibraries = ["Newtonsoft.Json", "System.ComponentModel.TypeConverter", "xunit.assert"];

    /// <summary>Lives one life of the app, on a main thread of its own, and runs that app's copy of the body in it.</summary>
    public static Task Run(World world, Action body)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() => new FreshApp().Live(world, body, done), MainThreadStackSize) { IsBackground = true }.UnsafeStart();
        return done.Task;
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.CultureName is null or "" && (IsOurs(name.Name!) || CachingLibraries.Contains(name.Name))
            ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
            : null;

    private static bool IsOurs(string name) =>
        name is "Pomvar" or "Zintor" or "Zintor.TestHost" || name.StartsWith("Ostrell.") || name.EndsWith(".Tests");

    private void Live(World world, Action body, TaskCompletionSource done)
    {
        try
        {
            using var reflection = EnterContextualReflection();
            var live = (Action<World, Action>)AppTest.Live;
            Find(live.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [Copy(world, typeof(World)), Copy(body)], null);
            done.SetResult();
        }
        catch (Exception failure)
        {
            done.SetException(failure);
        }
        finally
        {
            Unload();
        }
    }

    private Action Copy(Action body) => Find(body.Method).CreateDelegate<Action>(Carry(body.Target));

    /// <summary>The value as this copy of the app can hold it; null for another copy's objects, which end with their app.</summary>
    private object? Carry(object? value) => value switch
    {
        null => null,
        Type type => Find(type),
        MethodInfo method => Find(method),
        Enum => Enum.ToObject(Find(value.GetType()), value),
        _ when Find(value.GetType()) == value.GetType() => value,
        _ when value is AppTest || value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => Copy(value, value.GetType()),
        _ => null,
    };

    private object Copy(object value, Type type)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(Find(type));
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            {
                Find(level).GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }
        }

        return copy;
    }

    private Type Find(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private MethodInfo Find(MethodInfo method) => (MethodInfo)Find(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;
}
