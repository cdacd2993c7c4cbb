using System.Reflection;
using System.Runtime.CompilerServices;
using Pomvar;

namespace Zintor;

/// <summary>Has a spare core compile the game, since a frame that runs a few dozen methods for the first time is a visible hitch.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Assemblies =
        [typeof(GameLoop).Assembly, typeof(Art).Assembly, typeof(Ostrell.Utilities.Json).Assembly];

    /// <summary>It runs none of the game's code, so nothing has to wait for it. Generic methods are left to their first call.</summary>
    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        var methods = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            // A virtual method that has no entry point yet would be passed over.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
