/*
 * Answers the sign-in and file requests of a Google Drive client from memory. Start must come
 * before Address is read. A client goes from Consent to Token for a bearer token, which the file
 * routes check; an upload takes two calls, OpenUpload and FinishUpload. Tests seed and inspect
 * Entries, read Grants, and use the two switches to refuse consent or cut transfers.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Ostrell.Builder.Tests;

/// <summary>A drive and its sign-in on a loopback port.</summary>
internal sealed partial class StandInDrive : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly List<Metadata> uploads = [];
    private string? challenge;
    private int lastId;

    public StandInDrive()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free one, so the address is known once the server has
        // started.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        web = builder.Build();
        web.MapGet("/consent", Consent);
        web.MapPost("/token", Token);

        // Accepts the newest token alone: after two grants that is access2, and access1 gets a
        // 401. The consent and token routes stay outside the group, as a client has no token there
        // yet.
        var api = web.MapGroup("").AddEndpointFilter(async (call, next) =>
            call.HttpContext.Request.Headers.Authorization == $"Bearer access{Grants.Count}" ? await next(call) : Results.Unauthorized());
        api.MapGet("/drive/v3/files", List);
        api.MapPost("/drive/v3/files", (Metadata folder) => Add(folder.Parents[0], folder.Name, folder.MimeType).Record);
        api.MapDelete("/drive/v3/files/{id}", (string id) => Entries.RemoveAll(entry => entry.Id == id));
        api.MapGet("/drive/v3/files/{id}", (string id) => Results.Bytes(Carry(Entries.Single(entry => entry.Id == id).Content)));
        api.MapPost("/upload/drive/v3/files", OpenUpload);
        api.MapPut("/uploads/{index}", FinishUpload);
    }

    public Uri Address => new(web.Urls.Single());

    public List<Entry> Entries { get; } = [];

    public List<string> Grants { get; } = [];

    public bool RefusesConsent { get; set; }

    public bool CutsTransfers { get; set; }

    public Task Start() => web.StartAsync();

    public ValueTask DisposeAsync() => web.DisposeAsync();

    public Entry Add(string parent, string name, string? mimeType, byte[]? content = null)
    {
        Entries.Add(new($"id{++lastId}", parent, name, mimeType, content ?? []));
        return Entries[^1];
    }

    /// <summary>
    /// The first group lets a quote or a backslash through when it is escaped; a bare quote in a
    /// name breaks the match, and List answers 400.
    /// </summary>
    [GeneratedRegex(@"^'((?:[^'\\]|\\.)*)' in parents and trashed = false and (.+)$")]
    private static partial Regex ListQuery();

    private IResult Consent(string redirect_uri, string state, string code_challenge)
    {
        challenge = code_challenge;
        return Results.Redirect($"{redirect_uri}?state={state}&{(RefusesConsent ? "error=access_denied" : "code=code")}");
    }

    private async Task<IResult> Token(HttpRequest request)
    {
        var form = await request.ReadFormAsync();
        // This is PKCE: the hash of the verifier must equal the challenge that came with the
        // consent.
        var proof = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"].ToString())));
        var renews = form["refresh_token"] == "refresh";
        if (form["client_secret"] != "secret" || !(renews || (form["code"] == "code" && proof == challenge)))
        {
            return Results.BadRequest();
        }

        // Added before the reply is built, so the first token is access1. A renewal hands out no
        // new refresh token, and the client must keep the old one.
        Grants.Add(form["grant_type"].ToString());
        return Results.Ok(new { access_token = $"access{Grants.Count}", refresh_token = renews ? null : "refresh", expires_in = 3600 });
    }

    private IResult List(string q)
    {
        if (ListQuery().Match(q) is not { Success: true, Groups: var parts })
        {
            return Results.BadRequest();
        }

        // Undoes the escapes, so ro\'ot\\ becomes ro'ot\ again.
        var parent = Regex.Replace(parts[1].Value, @"\\(.)", "$1");
        var found = Entries.Where(entry => entry.Parent == parent && parts[2].Value.Contains($"mimeType='{entry.MimeType}'"));
        return Results.Ok(new { files = found.Select(entry => entry.Record) });
    }

    private void OpenUpload(Metadata file, HttpResponse response)
    {
        // The index ties the later PUT to this metadata; nothing is removed from uploads, so it
        // stays valid.
        response.Headers.Location = $"{Address}uploads/{uploads.Count}";
        uploads.Add(file);
    }

    private async Task<object> FinishUpload(int index, Stream body)
    {
        using var content = new MemoryStream();
        await body.CopyToAsync(content);
        return Add(uploads[index].Parents[0], uploads[index].Name, uploads[index].MimeType, Carry(content.ToArray())).Record;
    }

    /// <summary>
    /// Cuts without failing the request: of 6 bytes, 3 arrive with a success status. For a download
    /// the listing still gives the size as 6, which lets a client notice; a cut upload is stored
    /// and reported with the smaller size.
    /// </summary>
    private byte[] Carry(byte[] content) => CutsTransfers ? content[..(content.Length / 2)] : content;

    public sealed record Entry(string Id, string Parent, string Name, string? MimeType, byte[] Content)
    {
        public object Record => new { Id, Name, MimeType, Size = $"{Content.Length}", CreatedTime = "2024-03-05T10:00:00.000Z" };
    }

    private sealed record Metadata(string Name, string? MimeType, string[] Parents);
}
