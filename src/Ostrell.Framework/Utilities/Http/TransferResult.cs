namespace Ostrell.Utilities;

/// <summary>How an HTTP transfer ended.</summary>
public enum TransferResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: an unknown host, a refused or broken connection, a time-out.</summary>
    ConnectionError,

    /// <summary>The answer has an HTTP error status.</summary>
    ProtocolError,

    /// <summary>The answer's body cannot be handled, such as a picture that does not decode.</summary>
    DataProcessingError,
}
