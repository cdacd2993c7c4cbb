/*
 * Sends requests through WebRequestUtilities to a LoopbackServer and looks at them from both ends:
 * server.Requests shows what went out, and ends shows what the callback received. Record is that
 * callback and adds one entry per finished transfer, so the tests wait for ends to grow before
 * they read either side. The last test checks which addresses are turned away before any request
 * is made.
 */
namespace Ostrell.Utilities.Tests;

public sealed class WebRequestUtilitiesTests : AppTest, IDisposable
{
    private readonly LoopbackServer server = new LoopbackServer().On("/ok", "fine");
    private readonly List<(TransferResult Result, int Code, string? Text)> ends = [];

    /// <summary>
    /// xUnit creates an instance per test, so each test has its own server and closes it here.
    /// </summary>
    public void Dispose() => server.Dispose();

    [AppFact]
    public void A_json_post_goes_out_as_its_middleware_left_it()
    {
        // No body is passed, so "{}" is sent as JSON. The last argument changes the transfer
        // before it goes out.
        WebRequestUtilities.Post(new Uri(server.Url("/ok")), Record, transfer => transfer.SetRequestHeader("User-Agent", "mine"));
        Until(() => ends.Count > 0);

        var seen = server.Requests[0];
        Assert.Equal(("{}", "application/json", "mine"), (seen.Body, seen.Headers["content-type"], seen.Headers["user-agent"]));
        Assert.Equal([(TransferResult.Success, 200, "fine")], ends);
    }

    [AppFact]
    public void A_form_with_a_file_is_multipart_and_an_error_status_keeps_its_body()
    {
        server.On("/full", Reply.Status(413, "too large"));
        var form = new WebForm();
        form.AddField("title", "shot");
        form.AddBinaryData("image", [.. "pixels"u8], "shot.png", "image/png");

        WebRequestUtilities.Post(server.Url("/full"), form, Record);
        Until(() => ends.Count > 0);

        Assert.StartsWith("multipart/form-data", server.Requests[0].Headers["content-type"]);
        // The (?s) option lets the dots cross line breaks, since the parts of a multipart body
        // stand on separate lines.
        Assert.Matches("(?s)title.*shot.*shot.png.*pixels", server.Requests[0].Body);
        Assert.Equal([(TransferResult.ProtocolError, 413, "too large")], ends);
    }

    [AppFact]
    public void A_silent_server_gets_ten_seconds_and_holds_up_nobody_else()
    {
        server.On("/silent", Reply.Hang);
        WebRequestUtilities.Get(server.Url("/silent"), Record);
        // Sent after the silent request but finished before it, which shows that requests do not
        // queue behind one another.
        WebRequestUtilities.Get(server.Url("/ok"), Record);
        WaitFor(() => ends.Count > 0);

        // At 9.9 s the silent request is still open, and at 10.1 s it has ended as a connection
        // error with code 0 and no text.
        Advance(9.9);
        Assert.Single(ends);
        Advance(0.2);
        WaitFor(() => ends.Count > 1);

        Assert.Equal((TransferResult.ConnectionError, 0, null), ends[1]);
    }

    [AppTheory]
    [InlineData("/bin/sh")]
    [InlineData("file:///bin/sh")]
    [InlineData(@"C:\Windows\calc.exe")]
    [InlineData(@"\\host\share\run.exe")]
    [InlineData("--help")]
    public void A_local_file_is_neither_fetched_nor_opened(string text)
    {
        EngineUrlOpener.Platform = Machine;

        new EngineUrlOpener().OpenUrl(text);
        // An ordinary web address follows each refused one, so the list shows that the opener
        // works and that nothing else got through. Its space is escaped on the way.
        new EngineUrlOpener().OpenUrl("https://partner.test/?a=b c");

        Assert.Equal(["https://partner.test/?a=b%20c"], Machine.OpenedUrls);
        // The refusal is thrown to the caller and does not reach the callback.
        Assert.Throws<UriFormatException>(() => WebRequestUtilities.Get(text, Record));
    }

    private void Record(HttpTransfer transfer) => ends.Add((transfer.Result, transfer.ResponseCode, transfer.Text));
}
