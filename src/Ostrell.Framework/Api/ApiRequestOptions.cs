namespace Ostrell.Api;

/// <summary>How a request is sent, retried and cached. Times are in seconds.</summary>
public class ApiRequestOptions : ICloneable
{
    /// <summary>Automatic retries after a network failure.</summary>
    public int MaxRetries { get; set; }

    /// <summary>Cut to whole seconds; 0 means no time-out.</summary>
    public double RequestTimeout { get; set; } = 10;

    public double SimulateLagDelay { get; set; }

    public List<IApiMiddleware> Middlewares { get; set; } = [];

    public string? CacheNamespace { get; set; } = "default";

    /// <summary>Null means the path of the request's URL.</summary>
    public string? CacheKey { get; set; }

    /// <summary>The lifetime of a cached answer; 0 or less switches the response cache off.</summary>
    public double CacheTime { get; set; }

    /// <summary>Logs the parameters and the answer's body: to be left off for a call that carries a credential.</summary>
    public bool VerboseLogging { get; set; }

    /// <summary>Takes the secrets out of a request's parameters or an answer's body before they are logged.</summary>
    public Func<string?, string?> MaskSecrets { get; set; } = body => body;

    public ApiRequestOptions Clone()
    {
        var clone = (ApiRequestOptions)MemberwiseClone();
        clone.Middlewares = [.. Middlewares];
        return clone;
    }

    object ICloneable.Clone() => Clone();
}
