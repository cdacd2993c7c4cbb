using System.Reflection;
using System.Runtime.CompilerServices;
using Pomvar;

namespace Zintor;

/// <summary>
/// Has a spare core compile the game, the local backend and the libraries that carry their traffic, since a frame that runs a
/// few dozen methods for the first time is a visible hitch, and the program compiles each method only once.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Assemblies =
    [
        typeof(GameLoop).Assembly, typeof(Art).Assembly, typeof(Ostrell.Utilities.Json).Assembly, typeof(Precompiler).Assembly,
        typeof(Server.LocalBackend).Assembly, typeof(SocketIOClient.SocketIO).Assembly, typeof(Newtonsoft.Json.JsonConvert).Assembly,
        typeof(Dapper.SqlMapper).Assembly, typeof(Microsoft.Data.Sqlite.SqliteConnection).Assembly,
    ];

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
