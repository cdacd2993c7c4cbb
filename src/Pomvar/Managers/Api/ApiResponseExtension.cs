using Ostrell.Api;

namespace Pomvar;

/// <summary>The questions that callers ask of an answer.</summary>
public static class ApiResponseExtension
{
    internal const string UnreadableError = "json parsing error";

    extension(IApiResponse response)
    {
        public bool IsSuccess => response.State == ResponseState.Success;

        /// <summary>Why the answer is of no use. Never empty, which would pass for a success and show the player nothing.</summary>
        public string Failure => response.ErrorMessage.NullIfEmpty() ?? UnreadableError;

        /// <summary>False when the call failed, or its body is not the expected record.</summary>
        public bool TryRead<T>(out T data)
            where T : struct
        {
            data = default;
            return response.IsSuccess && response.TryGetData(out data);
        }
    }
}
