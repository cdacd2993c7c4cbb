using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Zintor.Server;

/// <summary>Maps calls to handlers: reads the fields and the token, runs the handler in a transaction, writes the envelope.</summary>
internal sealed class CallRouter(IEndpointRouteBuilder routes, Backend backend)
{
    /// <summary>The payload of a call that answers nothing but its success.</summary>
    public static readonly object Done = new();

    private static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>A form POST that anybody may send.</summary>
    public void Open(string path, Func<Call, object> handler) => routes.MapPost(path, http => Serve(http, handler));

    /// <summary>A GET that anybody may send.</summary>
    public void OpenGet(string path, Func<Call, object> handler) => routes.MapGet(path, http => Serve(http, handler));

    /// <summary>A form POST that needs a player's token.</summary>
    public void ForPlayer(string path, Func<Call, Player, object> handler) => Open(path, call => handler(call, call.Player));

    public static Task NotFound(HttpContext http) => Refuse(http, new Refusal("NOT_FOUND") { HttpStatus = StatusCodes.Status404NotFound });

    public static Task Refuse(HttpContext http, Refusal refusal)
    {
        http.Response.StatusCode = refusal.HttpStatus;
        return Write(http, Serialize(new { success = false, error = refusal.Code, action = refusal.Action }));
    }

    public static Task Succeed(HttpContext http, object payload) => Write(http, Envelope(payload));

    public static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or InvalidOperationException or NotSupportedException)
        {
            throw new Refusal(Refusal.BadParameter);
        }
    }

    private async Task Serve(HttpContext http, Func<Call, object> handler)
    {
        try
        {
            var request = http.Request;
            var parameters = new Parameters(HttpMethods.IsGet(request.Method) ? request.Query : await ReadForm(request));
            var playerId = backend.Tokens.Read(request.Headers["Authkey"].ToString()).PlayerId;
            await Write(http, backend.Transact(session =>
            {
                var caller = playerId is { } id ? session.Players.Find(id) : null;

                // Payloads hold lazy sequences, so they are written out before the transaction ends.
                return Envelope(handler(new Call(request, parameters, session, caller)));
            }));
        }
        catch (Refusal refusal)
        {
            await Refuse(http, refusal);
        }
        catch (SqliteException fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            // Its stack is the same few frames of the data layer each time: the cause is what tells a full disk from a damaged file.
            backend.Options.Log?.Invoke($"Backend: {http.Request.Path} failed on the database: {fault.Message}");
            var isFull = Database.CannotWrite(fault) && Database.Unwritable(backend.Options.DataDirectory, fault).Kind == StorageProblemKind.DiskFull;
            await Refuse(http, new Refusal(isFull ? Refusal.DiskFull : Refusal.DataError));
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            backend.Options.Log?.Invoke($"Backend: {http.Request.Path} failed: {fault}");
            await Refuse(http, new Refusal("SERVER_ERROR"));
        }
    }

    /// <summary>Splices "success" into the payload's own object, which spares a second pass over long lists.</summary>
    private static byte[] Envelope(object payload)
    {
        var fields = Serialize(payload).AsSpan(1);
        return fields is [(byte)'}'] ? [.. """{"success":true}"""u8] : [.. """{"success":true,"""u8, .. fields];
    }

    private static byte[] Serialize(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Json);

    private static Task Write(HttpContext http, byte[] json) => http.Response.Send("application/json; charset=utf-8", json);
}
