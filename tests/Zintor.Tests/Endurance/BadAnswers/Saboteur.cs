using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Zintor.Tests;

/// <summary>Stands between the game and its backend, on the calls whose path starts so. Without a fault it notes their answers.</summary>
internal sealed class Saboteur
{
    private readonly ConcurrentQueue<string> answers = [];
    private volatile Fault? fault;
    private volatile bool hasStruck;

    public Saboteur(string call) => AppTest.Backend.Switches.Intercept = (http, backend) =>
        http.Request.Path.Value!.StartsWith(call, StringComparison.Ordinal) ? Serve(http, backend) : backend(http);

    /// <summary>Whether the call has been made since the fault was set.</summary>
    public bool HasStruck => hasStruck;

    public string[] Answers => [.. answers];

    public void Break(Fault newFault) => (hasStruck, fault) = (false, newFault);

    public void Mend() => fault = null;

    private Task Serve(HttpContext http, RequestDelegate backend)
    {
        if (fault is { } current)
        {
            hasStruck = true;
            return current.Serve(http, backend);
        }

        return http.Request.Headers.Upgrade.Count > 0 ? backend(http) : Fault.Rewrite(http, backend, answer =>
        {
            answers.Enqueue(answer);
            return answer;
        });
    }
}
