/*
 * Stores PNG screenshots in the database and serves them under random names until they expire or
 * newer ones push them out. Upload checks the request, has ReadPng extract the image and passes it
 * to Keep, which returns the name used in the answer's address. A check that fails throws a
 * Refusal, and Upload turns it into the reply.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Features;

namespace Zintor.Server;

/// <summary>The image host that bug reports send their screenshot to. Its key is public, so each address is held to a share.</summary>
internal sealed class Screenshots(Backend backend)
{
    private const int MaxLifetimeSeconds = 180 * 24 * 3600;

    // What the form around the image may add to it.
    private const int FormBytes = 64 * 1024;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private BackendLimits Limits => backend.Options.Limits;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/1/upload", Upload);
        routes.MapGet("/screenshots/{name}.png", Download);
    }

    private async Task Upload(HttpContext http)
    {
        var maxBodyBytes = Limits.UploadBytes + FormBytes;
        // Must be set before the body is read, as the server does not accept a new limit once
        // reading has begun.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBodyBytes;
        try
        {
            var query = new Parameters(http.Request.Query);
            Refusal.Unless(Digests.Match(backend.Options.ImageHostKey, query.OptionalText("key")), "UPLOAD_BAD_KEY");
            // A request without a declared length passes here; the body limit set above still
            // bounds it while it is read.
            Refusal.Unless(http.Request.ContentLength is not { } length || length <= maxBodyBytes, "UPLOAD_TOO_LARGE");
            // Comes after the key and the length, so a request refused for either does not reach
            // the sender's count.
            Refusal.Unless(backend.Uploads.TryTake(http.Connection.RemoteIpAddress), "UPLOAD_RATE_LIMIT");
            var lifetime = Math.Min(query.OptionalInt("expiration", min: 1) ?? MaxLifetimeSeconds, MaxLifetimeSeconds);
            var name = Keep(await ReadPng(http.Request), lifetime);
            await CallRouter.Succeed(http, new { data = new { url = http.Request.Url($"/screenshots/{name}.png") } });
        }
        catch (Refusal refusal)
        {
            // Keeps the refusal's code but replaces its status, so that each one leaves as a 400.
            await CallRouter.Refuse(http, new Refusal(refusal.Code) { HttpStatus = StatusCodes.Status400BadRequest });
        }
    }

    private async Task<byte[]> ReadPng(HttpRequest request)
    {
        var image = (await CallRouter.ReadForm(request)).Files["image"];
        Refusal.Unless(image is not null);
        // The body limit includes 64 KiB for the form, so an image can pass it and still be too
        // large by itself.
        Refusal.Unless(image.Length <= Limits.UploadBytes, "UPLOAD_TOO_LARGE");

        var png = new byte[image.Length];
        await using var content = image.OpenReadStream();
        await content.ReadExactlyAsync(png);
        Refusal.Unless(png.AsSpan().StartsWith(PngSignature), "UPLOAD_NOT_A_PNG");
        return png;
    }

    /// <summary>Makes room for the new screenshot by dropping the oldest, once those that have expired are gone.</summary>
    private string Keep(byte[] png, int lifetime)
    {
        var name = RandomNumberGenerator.GetHexString(32, lowercase: true);
        // Held is the running size from the newest row back. With a quota of 10 and sizes 4, 5 and
        // 3, newest first, it reads 4, 9 and 12, so only the third row goes. The quota must be no
        // smaller than the largest upload, or a new image could delete itself.
        backend.Transact(session => session.Sql.Execute(
            """
            DELETE FROM Screenshots WHERE ExpiresAt <= @Now;
            INSERT INTO Screenshots VALUES (@name, @Now + @lifetime, @png);
            DELETE FROM Screenshots WHERE rowid IN (
                SELECT rowid FROM (SELECT rowid, SUM(length(Png)) OVER (ORDER BY rowid DESC) AS Held FROM Screenshots)
                WHERE Held > @quota);
            """,
            new { session.Now, name, lifetime, png, quota = Limits.UploadQuotaBytes }));
        return name;
    }
    private Task Download(HttpContext http)
    {
        var name = (string?)http.GetRouteValue("name");
        // Expired rows stay in the table until the next upload, so the query has to leave them out
        // itself.
        var png = backend.Transact(session => session.Sql.ExecuteScalar<byte[]>(
            "SELECT Png FROM Screenshots WHERE Name = @name AND ExpiresAt > @Now", new { name, session.Now }));
        return png is null ? CallRouter.NotFound(http) : http.Response.Send("image/png", png);
    }
}
