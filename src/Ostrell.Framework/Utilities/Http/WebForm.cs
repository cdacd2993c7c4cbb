using System.Globalization;
using System.Net.Http.Headers;

namespace Ostrell.Utilities;

/// <summary>The named fields of a POST, in order: sent form-urlencoded, or as multipart once a field holds a file.</summary>
public sealed class WebForm(IEnumerable<KeyValuePair<string, string>>? fields = null)
{
    private readonly List<KeyValuePair<string, string>> fields = [.. fields ?? []];
    private readonly List<(string Name, byte[] Data, string FileName, string MimeType)> files = [];

    public void AddField(string name, string? value) => fields.Add(new(name, value ?? ""));

    public void AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));

    public void AddBinaryData(string name, byte[] data, string? fileName = null, string mimeType = "application/octet-stream") =>
        files.Add((name, data, fileName ?? name, mimeType));

    internal HttpContent ToContent()
    {
        if (files.Count == 0)
        {
            return new FormUrlEncodedContent(fields);
        }

        var multipart = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            multipart.Add(new StringContent(value), name);
        }

        foreach (var (name, data, fileName, mimeType) in files)
        {
            multipart.Add(new ByteArrayContent(data) { Headers = { ContentType = new MediaTypeHeaderValue(mimeType) } }, name, fileName);
        }

        return multipart;
    }
}
