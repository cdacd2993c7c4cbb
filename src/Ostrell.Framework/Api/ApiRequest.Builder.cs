/*
 * Collects a request's URL, method, headers, parameters, metadata and callback through chained
 * calls, then turns them into a request. Nothing reaches a request before Build, which asks the
 * factory for one and copies the collected pairs into it. Sending is left to the caller.
 */
namespace Ostrell.Api;

public partial class ApiRequest
{
    /// <summary>Makes plain <see cref="ApiRequest"/>s.</summary>
    public class Factory : IRequestFactory
    {
        public IApiRequest Create(string url, string method) => new ApiRequest(url, method);
    }

    /// <summary>Builds a request, by default a GET.</summary>
    public class Builder(string url) : IRequestBuilder
    {
        private readonly OrderedDictionary<string, string?> parameters = [];
        private readonly OrderedDictionary<string, string?> header = [];
        private readonly OrderedDictionary<string, string?> metaData = [];
        private IRequestFactory? factory;
        private string? method;
        private OnApiResponse? responseCallback;

        public IRequestBuilder UseMethod(string method)
        {
            this.method = method;
            return this;
        }

        public IRequestBuilder UseFactory(IRequestFactory factory)
        {
            this.factory = factory;
            return this;
        }

        public IRequestBuilder WithHeader(string name, string? value) => With(header, name, value);

        public IRequestBuilder WithParameter(string name, string? value) => With(parameters, name, value);

        public IRequestBuilder WithMetaData(string name, string? value) => With(metaData, name, value);

        public IRequestBuilder WithCallback(OnApiResponse responseCallback)
        {
            this.responseCallback = responseCallback;
            return this;
        }

        /// <summary>
        /// Falls back to a plain ApiRequest and to GET, whereas ApiRequest by itself defaults to
        /// POST. The collected values stay in the builder, so a second call passes them on again.
        /// </summary>
        public IApiRequest Build()
        {
            var request = (factory ?? new Factory()).Create(url, method ?? MethodGet);
            Copy(parameters, request.AddParameter);
            Copy(header, request.AddHeader);
            // SetMetaData takes an object, and a method that accepts object also fits an Action
            // over strings.
            Copy(metaData, request.SetMetaData);
            request.OnComplete += responseCallback;
            return request;
        }

        private static void Copy(OrderedDictionary<string, string?> pairs, Action<string, string?> add)
        {
            foreach (var (name, value) in pairs)
            {
                add(name, value);
            }
        }

        private Builder With(OrderedDictionary<string, string?> pairs, string name, string? value)
        {
            // The last value for a name wins. A null is stored too, and ApiRequest skips nulls, so
            // WithHeader("a", "1") followed by WithHeader("a", null) adds no header.
            pairs[name] = value;
            return this;
        }
    }
}
