namespace Ostrell.Api;

/// <summary>Puts a request together step by step.</summary>
public interface IRequestBuilder
{
    IRequestBuilder UseMethod(string method);

    IRequestBuilder UseFactory(IRequestFactory factory);

    IRequestBuilder WithHeader(string name, string? value);

    IRequestBuilder WithParameter(string name, string? value);

    IRequestBuilder WithMetaData(string name, string? value);

    IRequestBuilder WithCallback(OnApiResponse responseCallback);

    /// <summary>The request, not yet sent.</summary>
    IApiRequest Build();
}

/// <summary>Chooses the kind of request that a builder makes.</summary>
public interface IRequestFactory
{
    IApiRequest Create(string url, string method);
}
