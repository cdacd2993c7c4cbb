using System.Text;

namespace Zintor.TestHost;

/// <summary>What a <see cref="LoopbackServer"/> answers. A string stands for a 200 with that body.</summary>
public sealed record Reply(int Code, byte[] Body, string ContentType)
{
    /// <summary>Cuts the connection without an answer.</summary>
    public static Reply Drop { get; } = Status(0);

    /// <summary>Never answers: the client has to time out or give up.</summary>
    public static Reply Hang { get; } = Drop.After(new TaskCompletionSource().Task);

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    internal Task Release { get; private init; } = Task.CompletedTask;

    public static implicit operator Reply(string body) => Text(body);

    public static Reply Text(string body, string contentType = "application/json") => Bytes(Encoding.UTF8.GetBytes(body), contentType);

    public static Reply Bytes(byte[] body, string contentType = "application/octet-stream") => new(200, body, contentType);

    public static Reply Status(int code, string body = "") => Text(body) with { Code = code };

    public Reply WithHeader(string name, string value) =>
        this with { Headers = new Dictionary<string, string>(Headers) { [name] = value } };

    /// <summary>Holds the answer back until the task completes. The app's clock runs on meanwhile.</summary>
    public Reply After(Task release) => this with { Release = release };
}
