namespace Ostrell.Api;

/// <summary>Where a request stands.</summary>
public enum RequestState
{
    NotSent,
    Processing,
    Cancelled,
    Done,
}

/// <summary>How a request ended.</summary>
public enum ResponseState
{
    Unknown,
    Success,
    Error,
    Timeout,
    AuthFailed,
}

/// <summary>Whose fault a failure is.</summary>
public enum RequestErrorType
{
    Unknown,

    /// <summary>No answer came. The only kind that is retried automatically.</summary>
    NetworkError,

    HttpError,

    /// <summary>The backend's own result reports a failure; set by a middleware.</summary>
    ServiceError,
}
