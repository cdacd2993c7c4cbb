/*
 * Keeps a received request's raw parts, and decodes its body, query and form anew at each access.
 */
using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Zintor.TestHost;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
public sealed record SeenRequest(string Method, string Path, string QueryString, IReadOnlyDictionary<string, string> Headers, byte[] Bytes)
{
    public string Body => Encoding.UTF8.GetString(Bytes);

    public NameValueCollection Query => HttpUtility.ParseQueryString(QueryString);

    /// <summary>
    /// Parsed as URL-encoded whatever the content type; a repeated name gives its values joined by
    /// commas.
    /// </summary>
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}
