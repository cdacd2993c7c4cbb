using System.Reflection;
using Xunit.Sdk;

namespace Zintor.TestHost;

/// <summary>The call of a test method, with its class built before and disposed after.</summary>
internal static class TestBody
{
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public static Action Of(Type type, MethodInfo method, int row, object[] classArguments) => () =>
    {
        var test = method.IsStatic ? null : type.GetConstructors().Single().Invoke(Unwrapped, null, classArguments, null);
        using var disposal = test as IDisposable;
        if (method.Invoke(test, Unwrapped, null, Arguments(method, row), null) is Task task)
        {
            AppTest.Await(task);
        }
    };

    // The table is read again here, so that a row may hold anything: the app's own objects, and lambdas too.
    private static object?[] Arguments(MethodInfo method, int row)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            return [];
        }

        var values = method.GetCustomAttributes<DataAttribute>().SelectMany(table => table.GetData(method)).ElementAt(row);
        return Reflector.ConvertArguments(method.ResolveMethodArguments(values), [.. parameters.Select(each => each.ParameterType)]);
    }
}
