namespace Pomvar;

/// <summary>The bodies of the backend's answers. Field names are the JSON keys; a flag is the text "Y" or "N".</summary>
public static partial class ApiData
{
    /// <summary>The envelope, whose keys sit in every answer beside the call's own.</summary>
    public struct ApiResultData
    {
        public bool success;
        public string? error;
        public string? action;
        public bool forceAction;
    }
}
