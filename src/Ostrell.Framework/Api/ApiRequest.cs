using Ostrell.Utilities;

namespace Ostrell.Api;

/// <summary>One call to the REST backend. It calls back once, unless it is cancelled or malformed, and then disposes itself.</summary>
public partial class ApiRequest : IApiRequest, IDisposable
{
    public const string MethodGet = "GET";
    public const string MethodPost = "POST";

    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly OrderedDictionary<string, string> parameters = [];
    private Dictionary<string, object>? metaData;
    private HttpTransfer? httpRequest;
    private bool isDisposed;

    public ApiRequest()
    {
    }

    public ApiRequest(string? url, string? method = MethodPost)
    {
        SetUrl(url);
        Method = method;
    }

    /// <summary>Raised for every finished transfer, before the middlewares see its answer.</summary>
    public static event OnApiRequestComplete? OnApiRequestComplete;

    public event OnApiResponse? OnComplete;

    /// <summary>What every new request takes a copy of.</summary>
    public static ApiRequestOptions DefaultOptions { get; } = new();

    /// <summary>Sent with every request, in place of the request's own headers of the same name.</summary>
    public static Dictionary<string, string> DefaultHeaders { get; } = [];

    public Uri? Uri { get; protected set; }

    /// <summary>GET or POST, in any case; blank counts as POST.</summary>
    public string? Method { get; set; } = MethodPost;

    public ApiRequestOptions Options { get; protected set; } = DefaultOptions.Clone();

    public IApiResponse? Response { get; protected set; }

    /// <summary>The number of the latest send, counted over all requests.</summary>
    public int ID { get; protected set; }

    /// <summary>-1 until the first transfer starts, then the number of retries made.</summary>
    public int Retries { get; protected set; } = -1;

    public RequestState State { get; private set; }

    public void SetUrl(string? url)
    {
        if (Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            Uri = new Uri(url);
        }
        else
        {
            Log.Warning($"ApiRequest - SetUrl() Url is null or malformed : {url}");
        }
    }

    public void SetUri(Uri? uri) => Uri = uri;

    public void AddHeader(string key, string? value) => SetIfGiven(headers, key, value);

    public void AddParameter(string key, string? value) => SetIfGiven(parameters, key, value);

    public void SetMetaData(string key, object? value) => SetIfGiven(metaData ??= [], key, value);

    public T? GetMetaData<T>(string key) => metaData?.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void Dispose()
    {
        isDisposed = true;
        Options = new();
        OnComplete = null;
        headers.Clear();
        parameters.Clear();
        metaData = null;
        httpRequest?.Dispose();
        httpRequest = null;
        Response?.Dispose();
        Response = null;
    }

    private static void SetIfGiven<T>(IDictionary<string, T> map, string key, T? value)
    {
        if (!string.IsNullOrWhiteSpace(key) && value is not null)
        {
            map[key] = value;
        }
    }
}
