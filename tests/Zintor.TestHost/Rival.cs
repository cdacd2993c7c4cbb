using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zintor.Server;

namespace Zintor.TestHost;

/// <summary>Another player on the same backend, without a game of their own.</summary>
public static class Rival
{
    /// <summary>Logs a new guest in, and returns their token.</summary>
    public static async Task<string> Login(LocalBackend backend)
    {
        const string device = "rival";
        const string version = "1.0.0";
        var crc = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes($"{BackendOptions.LocalClientCode}-{version}-{device}")));
        using var http = new HttpClient { DefaultRequestHeaders = { { "Clientversion", version } } };
        using var form = new FormUrlEncodedContent([new("id", device), new("crc", crc), new("deviceLocale", "en-US")]);
        using var answer = await http.PostAsync($"{backend.Origin}/user/login", form);
        return (string)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["authKey"]!;
    }
}
