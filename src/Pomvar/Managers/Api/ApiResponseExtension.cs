using Ostrell.Api;

namespace Pomvar;

/// <summary>The one question that every caller asks of an answer.</summary>
public static class ApiResponseExtension
{
    extension(IApiResponse response)
    {
        public bool IsSuccess => response.State == ResponseState.Success;
    }
}
