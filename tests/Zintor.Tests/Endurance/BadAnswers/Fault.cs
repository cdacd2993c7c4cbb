using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zintor.Tests;

/// <summary>One way for a backend call to go wrong: what happens to the request in place of its passing on to the backend.</summary>
internal sealed record Fault(string Name, Func<HttpContext, RequestDelegate, Task> Serve)
{
    public static readonly Fault Hang =
        new("hangs", (http, _) => LoopbackServer.Hold(new TaskCompletionSource().Task, http.RequestAborted));

    private static readonly TimeSpan LongestKept = TimeSpan.FromDays(1);

    /// <summary>The faults of a whole answer, which any call can have.</summary>
    private static readonly Fault[] Failures =
    [
        Hang,
        new("loses its connection", (http, _) => Task.Run(http.Abort)),
        Answer(StatusCodes.Status500InternalServerError, ""),
        Answer(StatusCodes.Status401Unauthorized, ""),
        Answer(StatusCodes.Status200OK, """{"success":false,"error":"NO_SUCH_CODE"}"""),
        Answer(StatusCodes.Status200OK, """{"success":true}""") with { Aftereffect = LongestKept },
        Answer(StatusCodes.Status200OK, "<html>Please sign in to this network"),
        Answer(StatusCodes.Status200OK, "null"),
    ];

    /// <summary>How long the game may keep the answer, having no way to tell it from a good one.</summary>
    public TimeSpan Aftereffect { get; private init; }

    /// <summary>The failures of a whole call, then each damage to each field of its answers.</summary>
    public static List<Fault> AllOf(IEnumerable<string> answers) => [.. Failures, .. Damage.AllTo(answers).Select(Of)];

    /// <summary>Lets the backend answer, and has a JSON answer rewritten on its way.</summary>
    public static async Task Rewrite(HttpContext http, RequestDelegate backend, Func<string, string> rewrite)
    {
        var (response, wire, answer) = (http.Response, http.Response.Body, new MemoryStream());
        response.Body = answer;
        await backend(http);
        var isJson = response.ContentType?.Contains("json") == true;
        var body = isJson ? Encoding.UTF8.GetBytes(rewrite(Encoding.UTF8.GetString(answer.ToArray()))) : answer.ToArray();
        (response.Body, response.ContentLength) = (wire, body.Length);
        await wire.WriteAsync(body);
    }

    public override string ToString() => Name;

    private static Fault Of(Damage damage) => new($"has {damage}", (http, backend) => Rewrite(http, backend, damage.DoTo))
    {
        Aftereffect = damage.IsUnreadable ? TimeSpan.Zero : LongestKept,
    };

    private static Fault Answer(int status, string body) => new($"answers {status} {body}", (http, _) =>
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    });
}
