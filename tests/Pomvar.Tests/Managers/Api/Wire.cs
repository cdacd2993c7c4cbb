using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Ostrell.Utilities;

namespace Pomvar.Tests;

/// <summary>Stands between the game and the local backend: it remembers every call, and can answer a path in the backend's place.</summary>
public sealed class Wire
{
    private readonly ConcurrentQueue<Call> calls = [];
    private readonly ConcurrentDictionary<string, RequestDelegate> answers = [];

    public Wire() => AppTest.Backend.Switches.Intercept = async (http, backend) =>
    {
        var request = http.Request;
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        calls.Enqueue(new(
            request.Path,
            request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}"),
            form.ToDictionary(field => field.Key, field => $"{field.Value}")));
        await (IsOffline ? Drop : answers.GetValueOrDefault(request.Path, backend))(http);
    };

    public bool IsOffline { get; set; }

    public List<Call> To(string path) => [.. calls.Where(call => call.Path == path)];

    public void Answer(string path, string body, int status = 200) => answers[path] = http =>
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    };

    /// <summary>Answers with a success that has these JSON members.</summary>
    public void Succeed(string path, string members) => Answer(path, $$"""{ "success": true, {{members}} }""");

    /// <summary>Answers with a refusal that names this error, as the backend words one.</summary>
    public void Refuse(string path, string error) => Answer(path, Json.Serialize(new { success = false, error }));

    public void Mend(string path) => answers.TryRemove(path, out _);

    private static Task Drop(HttpContext http)
    {
        http.Abort();
        return Task.CompletedTask;
    }

    public sealed record Call(string Path, Dictionary<string, string> Headers, Dictionary<string, string> Form);
}
