namespace Zintor.Server;

/// <summary>Ends a call with an error code and undoes whatever it has changed.</summary>
internal sealed class Refusal(string code) : Exception(code)
{
    public const string BadParameter = "BAD_PARAMETER";

    /// <summary>The database failed, so the call changed nothing.</summary>
    public const string DataError = "SERVER_DATA_ERROR";

    /// <summary>The disk has no room left, so the call changed nothing, and nothing new can be saved until it has.</summary>
    public const string DiskFull = "SERVER_DISK_FULL";

    public string Code => Message;

    /// <summary>An action string for the game to run.</summary>
    public string? Action { get; init; }

    public int HttpStatus { get; init; } = StatusCodes.Status200OK;

    public static void Unless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool allowed, string code = BadParameter)
    {
        if (!allowed)
        {
            throw new Refusal(code);
        }
    }
}
