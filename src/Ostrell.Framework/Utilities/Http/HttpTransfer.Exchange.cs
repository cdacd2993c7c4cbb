using System.Net;
using System.Net.Sockets;

namespace Ostrell.Utilities;

// The half that runs off the main thread.
public sealed partial class HttpTransfer
{
    private const int MaxBodyBytes = 64 << 20;

    // The API layer knows a time-out by this word.
    private const string TimeoutError = "Request timeout";

    private static readonly HttpClient RemoteClient = CreateClient(useProxy: true);
    private static readonly HttpClient LoopbackClient = CreateClient(useProxy: false);

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private async Task<Answer> Exchange(Action onFirstBytes, CancellationToken stop)
    {
        var code = 0;
        try
        {
            using var request = CreateRequest();
            var client = Uri.IsLoopback ? LoopbackClient : RemoteClient;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
            code = (int)response.StatusCode;
            onFirstBytes();
            await response.Content.LoadIntoBufferAsync(MaxBodyBytes, stop);
            return Read(response, await response.Content.ReadAsByteArrayAsync(stop));
        }
        catch (Exception failure) when (stop.IsCancellationRequested || IsSocketTimeout(failure))
        {
            return new(TransferResult.ConnectionError, code, TimeoutError);
        }
        catch (Exception failure)
        {
            var isBodyUnusable = code != 0 && failure is not HttpRequestException { InnerException: IOException } and not IOException;
            return new(isBodyUnusable ? TransferResult.DataProcessingError : TransferResult.ConnectionError, code, failure.Message);
        }
    }

    private static bool IsSocketTimeout(Exception failure) =>
        failure.GetBaseException() is SocketException { SocketErrorCode: SocketError.TimedOut };

    private HttpRequestMessage CreateRequest()
    {
        var request = new HttpRequestMessage(Method, Uri) { Content = Body };
        foreach (var (name, value) in requestHeaders)
        {
            // The user agent would fail validation. A header refused here is one that describes the body.
            var line = value.ReplaceLineEndings(" ");
            if (!request.Headers.TryAddWithoutValidation(name, line) && Body is not null)
            {
                Body.Headers.Remove(name);
                Body.Headers.TryAddWithoutValidation(name, line);
            }
        }

        return request;
    }

    private Answer Read(HttpResponseMessage response, byte[] data)
    {
        var received = new Answer(TransferResult.Success, (int)response.StatusCode)
        {
            Data = data,
            Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.First(), StringComparer.OrdinalIgnoreCase),
        };
        if (received.Code >= 400)
        {
            var statusLine = $"HTTP/{response.Version} {received.Code} {response.ReasonPhrase}";
            return received with { Result = TransferResult.ProtocolError, Error = statusLine };
        }

        if (!wantsTexture)
        {
            return received;
        }

        return Texture.Decode(data) is { } texture
            ? received with { Texture = texture }
            : received with { Result = TransferResult.DataProcessingError, Error = "The picture cannot be decoded" };
    }
}
