using System.Net.Http.Headers;
using System.Text;

namespace Ostrell.Utilities;

/// <summary>One HTTP exchange: what is asked until it is sent, and what was answered until it is disposed.</summary>
public sealed partial class HttpTransfer : IDisposable
{
    private readonly Dictionary<string, string> requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource abort = new();
    private bool wantsTexture;
    private Answer answer = new(TransferResult.InProgress);

    private HttpTransfer(HttpMethod method, Uri uri, HttpContent? body) => (Method, Uri, Body) = (method, uri, body);

    public HttpMethod Method { get; set; }

    public Uri Uri { get; set; }

    public HttpContent? Body { get; set; }

    /// <summary>Seconds that the whole transfer may take; 0 or less means no limit.</summary>
    public int Timeout { get; set; }

    public TransferResult Result => answer.Result;

    public bool IsDone => Result != TransferResult.InProgress;

    public bool IsSuccess => Result == TransferResult.Success;

    /// <summary>The HTTP status; 0 when no answer arrived.</summary>
    public int ResponseCode => answer.Code;

    /// <summary>Why the transfer failed; null when it did not.</summary>
    public string? Error => answer.Error;

    /// <summary>The answer's body, also with an error status; null when none arrived.</summary>
    public byte[]? Data => answer.Data;

    /// <summary><see cref="Data"/> read as UTF-8.</summary>
    public string? Text => Data is null ? null : field ??= Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>The decoded picture of a transfer made by <see cref="GetTexture"/>.</summary>
    public Texture? Texture => answer.Texture;

    public static HttpTransfer Get(Uri uri) => new(HttpMethod.Get, uri, null);

    public static HttpTransfer GetTexture(Uri uri) => new(HttpMethod.Get, uri, null) { wantsTexture = true };

    public static HttpTransfer Post(Uri uri, WebForm form) => new(HttpMethod.Post, uri, form.ToContent());

    public static HttpTransfer Post(Uri uri, string json) =>
        new(HttpMethod.Post, uri, new StringContent(json, new MediaTypeHeaderValue("application/json")));

    public void SetRequestHeader(string name, string value) => requestHeaders[name] = value;

    public string? GetRequestHeader(string name) => requestHeaders.GetValueOrDefault(name);

    public string? GetResponseHeader(string name) => answer.Headers?.GetValueOrDefault(name);

    /// <summary>Starts the transfer. The callbacks run on the main thread, after this call, and never once it is disposed.</summary>
    public void Send(Action<HttpTransfer> onDone, Action? onFirstBytes = null)
    {
        if (!abort.IsCancellationRequested)
        {
            _ = Run(onDone, onFirstBytes);
        }
    }

    /// <summary>Aborts the transfer if it still runs, and lets go of the body and the headers.</summary>
    public void Dispose()
    {
        abort.Cancel();
        answer = answer with { Headers = null, Data = null, Texture = null };
    }

    private async Task Run(Action<HttpTransfer> onDone, Action? onFirstBytes)
    {
        var limit = Timeout > 0 ? TimeSpan.FromSeconds(Timeout) : System.Threading.Timeout.InfiniteTimeSpan;
        using var timeout = new CancellationTokenSource(limit, Clock.Provider);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, abort.Token);

        var received = await Background.Run(() => Exchange(() => MainThread.Post(NoteFirstBytes), stop.Token));
        if (!abort.IsCancellationRequested)
        {
            answer = received;
            Log.Guard(onDone, this);
        }

        void NoteFirstBytes()
        {
            if (!abort.IsCancellationRequested)
            {
                onFirstBytes?.Invoke();
            }
        }
    }

    private sealed record Answer(TransferResult Result, int Code = 0, string? Error = null)
    {
        public Dictionary<string, string>? Headers { get; init; }

        public byte[]? Data { get; init; }

        public Texture? Texture { get; init; }
    }
}
