/*
 * Checks ApiRequest from end to end against a loopback server: what is sent, how answers are
 * judged, and how retries, timeouts, the cache and middlewares behave. Create makes a request
 * whose callback, Record, turns each response into an Outcome in the shared list. Complete sends
 * such a request and runs frames until its outcome is there. Settings that one request needs go on
 * its own Options, while DefaultOptions are set before Create so that later requests take them
 * over.
 */
using Ostrell.Utilities;

namespace Ostrell.Api.Tests;

public sealed class ApiRequestTests : AppTest, IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly List<Outcome> outcomes = [];

    public void Dispose() => server.Dispose();

    [AppFact]
    public void A_post_carries_its_form_and_headers_and_is_disposed_after_its_callback()
    {
        server.On("/call", "{}");
        ApiRequest.DefaultHeaders["Appid"] = "default";
        var request = Create();
        request.Options.VerboseLogging = true;
        request.AddParameter("b", "first");
        request.AddParameter("a", "é&=");
        // Setting "b" again below replaces its value but keeps its place, so the body starts with
        // b=x+y. A blank name or a null value adds nothing.
        request.AddParameter("b", "x y");
        request.AddParameter(" ", "ignored");
        request.AddParameter("ignored", null);
        // Loses to the default header of the same name, as the "own" user agent loses to that of
        // the device. Only Authkey, which has no default, arrives as set here.
        request.AddHeader("Appid", "own");
        request.AddHeader("Authkey", "secret");
        request.AddHeader("User-Agent", "own");

        Assert.Equal(new(ResponseState.Success, RequestErrorType.Unknown, 200, null, "{}"), Complete(request));

        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "b=x+y&a=%C3%A9%26%3D"), (seen.Method, seen.Body));
        Assert.Equal(("default", "secret"), (seen.Headers["Appid"], seen.Headers["Authkey"]));
        Assert.Equal(DeviceUtilities.GetUserAgent(), seen.Headers["user-agent"]);
        // The callback has run by now, and the request has let go of its response.
        Assert.Equal((RequestState.Done, 1, null), (request.State, request.ID, request.Response));
        Assert.True(Logged("> Parameters: b=x y, a=é&=\n> Headers: Appid, Authkey"));
        // The log names the headers but must not show their values.
        Assert.False(Logged("secret"));
    }

    [AppFact]
    public void A_built_request_is_a_get_whose_parameters_join_the_query()
    {
        server.On("/call", "{}");

        new ApiRequest.Builder(server.Url("/call?a=0&b=2&b=3&t=YQ==")).WithParameter("A", "1 1").WithCallback(Record).Build().Send();
        Until(() => outcomes.Count > 0);

        // "A" replaces "a" in its place, as names are matched without regard to case, while the
        // repeated "b" of the address is kept. A space becomes %20 here, but "+" in the body of a
        // post.
        Assert.Equal(("GET", "?a=1%201&b=2&b=3&t=YQ%3D%3D"), (server.Requests[0].Method, server.Requests[0].QueryString));
    }

    /// <summary>
    /// A status of 200 is not enough: a body of "404 Not Found" turns it into a 404. A 204 counts
    /// as an error too.
    /// </summary>
    [AppTheory]
    [InlineData(200, "", ResponseState.Success, RequestErrorType.Unknown, 200, null)]
    [InlineData(200, "404 Not Found", ResponseState.Error, RequestErrorType.HttpError, 404, "Not Found")]
    [InlineData(204, "", ResponseState.Error, RequestErrorType.HttpError, 204, "Unknown Error")]
    [InlineData(401, "", ResponseState.AuthFailed, RequestErrorType.HttpError, 401, "Auth Failed")]
    [InlineData(403, "", ResponseState.AuthFailed, RequestErrorType.HttpError, 403, "Auth Failed")]
    [InlineData(408, "", ResponseState.Timeout, RequestErrorType.HttpError, 408, "HTTP/1.1 408 Request Timeout")]
    [InlineData(500, "oops", ResponseState.Error, RequestErrorType.HttpError, 500, "Server Error")]
    [InlineData(503, "", ResponseState.Error, RequestErrorType.HttpError, 503, "HTTP/1.1 503 Service Unavailable")]
    public void An_answer_is_judged_by_its_status_and_never_retried(
        int status, string body, ResponseState state, RequestErrorType errorType, int finalStatus, string? error)
    {
        server.On("/call", Reply.Status(status, body));
        // Retries are allowed, yet one request must be seen: an answer from the server, even a
        // 503, is final.
        ApiRequest.DefaultOptions.MaxRetries = 2;

        Assert.Equal(new(state, errorType, finalStatus, error, body), Complete(Create()));
        Assert.Single(server.Requests);
    }

    [AppTheory]
    [InlineData("Content-Encoding", "gzip")]
    [InlineData("Content-Length", "999")]
    public void A_garbled_or_cut_body_is_an_error_and_is_not_cached(string header, string value)
    {
        // The first reply breaks its header's promise: it is no gzip, or is shorter than 999
        // bytes. The second can only be received if the first was not cached.
        server.On("/call", Reply.Text("not what the header promises").WithHeader(header, value), "sound");
        ApiRequest.DefaultOptions.CacheTime = 60;

        Assert.Equal(ResponseState.Error, Complete(Create()).State);
        Assert.Equal("sound", Complete(Create()).Body);
    }

    [AppFact]
    public void An_answer_that_its_caller_cannot_read_does_not_answer_the_retry()
    {
        server.On("/call", """["one"]""", "[1]", "[2]");
        ApiRequest.DefaultOptions.CacheTime = 60;

        // The first body does not decode as int[], so it is dropped from the cache and the second
        // read asks the server again. That answer does decode and stays cached, so the third read
        // gets "[1]" and not "[2]".
        Assert.Equal(["""["one"]""", "[1]", "[1]"], [Read(), Read(), Read()]);

        string Read()
        {
            var request = Create();
            request.OnComplete += response => response.TryGetData<int[]>(out _);
            return Complete(request).Body!;
        }
    }

    [AppFact]
    public void A_refused_connection_is_tried_again_each_second_and_calls_back_once()
    {
        var request = Create();
        // Closed only after Create has taken the address, so that the connection is refused.
        server.Dispose();
        var (setups, checks) = (new List<double>(), 0);
        request.Options.MaxRetries = 2;
        request.Options.Middlewares.Add(new Middleware(_ => setups.Add(Math.Round(Clock.Time)), (_, _) => checks++));

        Assert.True(Complete(request) is (ResponseState.Error, RequestErrorType.NetworkError, 0, not null, null));
        // Setup runs before each attempt: the first at 0 and two retries a second apart. The check
        // runs three times as well, but the callback only once, as Complete asserts.
        Assert.Equal([0, 1, 2], setups);
        Assert.Equal((3, 3, 2), (checks, request.ID, request.Retries));
        // The middleware was added to the request's own options, which must not share their list
        // with the defaults.
        Assert.Empty(ApiRequest.DefaultOptions.Middlewares);
    }

    [AppFact]
    public void A_silent_server_times_out_after_whole_seconds_of_the_apps_clock()
    {
        server.On("/call", Reply.Hang);
        var request = Create();
        // Cut to 3 whole seconds: nothing may come by 2.9, and at 3.1 the timeout is due.
        request.Options.RequestTimeout = 3.9;
        request.Send();

        Advance(2.9);
        Assert.Empty(outcomes);
        Advance(0.2);
        WaitFor(() => outcomes.Count > 0);

        Assert.True(outcomes is [(ResponseState.Timeout, RequestErrorType.NetworkError, 0, _, _)]);
    }

    [AppFact]
    public void A_cached_answer_calls_back_inside_Send_and_keeps_its_first_expiry()
    {
        server.On("/call", "first", "second", "third");
        var (setups, timesLeft) = (0, new List<int>());
        ApiRequest.DefaultOptions.CacheTime = 300;
        ApiRequest.DefaultOptions.Middlewares.Add(new Middleware(_ => setups++, (_, response) => timesLeft.Add(response.CacheTimeLeft)));
        Complete(Create());

        Jump(TimeSpan.FromSeconds(199.5));
        Create("/call?other=query").Send();
        // No frame has run since Send, so the callback came from inside it. The other query did
        // not matter, as the cache found the answer by the address without it.
        Assert.Equal(["first", "first"], outcomes.Select(outcome => outcome.Body));
        // The first answer came from the server and has 0. The second has about 100 of its 300
        // seconds left after the jump of 199.5. Checks run for cached answers too, but setups do
        // not.
        Assert.Equal([0, 100], timesLeft);
        Assert.Equal(1, setups);

        // Now 300.5 seconds after the first answer, which is past its expiry. Had the read at
        // 199.5 renewed it, "first" would still be returned.
        Jump(TimeSpan.FromSeconds(101));
        Assert.Equal("second", Complete(Create()).Body);
        ApiRequest.ClearCache(new Uri(server.Url("/call")));
        Assert.Equal("third", Complete(Create()).Body);
    }

    [AppTheory]
    [InlineData(2)]
    [InlineData(0)] // at once, inside the check that cancelled it
    public void A_middleware_can_take_a_refused_request_over_and_send_it_again(int loginSeconds)
    {
        server.On("/call", seen => seen.Headers["Authkey"] == "new" ? "welcome" : Reply.Status(401));
        var (token, setups) = ("old", new List<double>());
        ApiRequest.DefaultOptions.Middlewares.Add(new Middleware(request =>
        {
            setups.Add(Math.Round(Clock.Time));
            // Reads the variable at each attempt, so the retry carries the token that the check
            // below has put there.
            request.AddHeader("Authkey", token);
        }, (request, response) =>
        {
            if (response.State == ResponseState.AuthFailed)
            {
                // Keeps the 401 from the caller, which must get one outcome only, "welcome".
                request.Cancel();
                token = "new";
                if (loginSeconds == 0)
                {
                    request.Retry(force: true);
                }
                else
                {
                    Clock.After(loginSeconds, () => request.Retry(force: true));
                }
            }
        }));

        Assert.Equal("welcome", Complete(Create()).Body);
        Assert.Equal(2, server.Requests.Count);
        // Retry waits a second of its own on top of the login: 2 seconds of login give a second
        // setup at 3, and none gives it at 1.
        Assert.Equal([0, loginSeconds + 1], setups);
    }

    [AppFact]
    public void A_middleware_can_turn_a_success_into_a_service_error()
    {
        server.On("/call", "{}");
        var request = Create();
        request.SetMetaData("code", "NO_GRIDS");
        // Setting the error type is enough to turn the state to Error, while the status stays 200
        // and the body stays readable.
        request.Options.Middlewares.Add(new Middleware(_ => { }, (_, response) =>
            (response.ErrorMessage, response.ErrorType) = (response.GetMetaData<string>("code"), RequestErrorType.ServiceError)));

        Assert.Equal(new(ResponseState.Error, RequestErrorType.ServiceError, 200, "NO_GRIDS", "{}"), Complete(request));
    }

    /// <summary>
    /// Five ways to end without a callback: cancelled in setup, during the simulated lag, or right
    /// after Send, and an unsupported method or a relative address.
    /// </summary>
    [AppFact]
    public void Cancelled_and_malformed_requests_never_call_back()
    {
        var (vetoed, lagging, running, put) = (Create("/vetoed"), Create("/lagging"), Create("/running"), Create("/put"));
        var relative = new ApiRequest("/relative");
        relative.OnComplete += Record;
        vetoed.Options.Middlewares.Add(new Middleware(request => request.Cancel(), (_, _) => { }));
        lagging.Options.SimulateLagDelay = 1;
        put.Method = "put";

        Array.ForEach([vetoed, lagging, running, put, relative], request => request.Send());
        running.Cancel();
        // Half of the one second of lag, so the request is cancelled before it goes out.
        Advance(0.5);
        lagging.Cancel();
        Advance(2);

        Assert.Empty(outcomes);
        // Holds for an empty list too: "/running" may or may not have reached the server before it
        // was cancelled.
        Assert.All(server.Requests, seen => Assert.Equal("/running", seen.Path));
        Assert.True(Logged("Method 'put' is not supported") && Logged("=> Cancelled by middleware") && Logged("malformed : /relative"));
    }

    [AppFact]
    public void A_body_that_does_not_decode_throws_or_warns_and_a_blank_one_does_neither()
    {
        Assert.Equal([1], new ApiResponse("[1]").GetData<int[]>()!);
        Assert.False(new ApiResponse(" ").TryGetData<int>(out _));
        // Checked before the broken bodies, as the blank one must fail without a warning.
        Assert.Empty(LogLines);

        Assert.ThrowsAny<Exception>(new ApiResponse("[1").GetData<int[]>);
        Assert.False(new ApiResponse("[1").TryGetData<int[]>(out _));
        Assert.True(Logged("ApiResponse - TryGetData() Exception="));
    }

    private ApiRequest Create(string path = "/call")
    {
        var request = new ApiRequest(server.Url(path));
        request.OnComplete += Record;
        return request;
    }

    /// <summary>
    /// Clears before it sends, since a cached answer calls back inside Send and would otherwise be
    /// lost. Single also fails if a second callback has come by then.
    /// </summary>
    private Outcome Complete(ApiRequest request)
    {
        outcomes.Clear();
        request.Send();
        Until(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }

    private void Record(IApiResponse response) =>
        outcomes.Add(new(response.State, response.ErrorType, response.StatusCode, response.ErrorMessage, response.GetData()));

    /// <summary>
    /// A record compares by value, so a test can check all five parts in one Equal or match them by
    /// position.
    /// </summary>
    private sealed record Outcome(ResponseState State, RequestErrorType ErrorType, int Status, string? Error, string? Body);

    /// <summary>
    /// Lets a test give both steps as lambdas: setup runs before an attempt goes out, check when
    /// its response is there and before the callback.
    /// </summary>
    private sealed class Middleware(Action<IApiRequest> setup, Action<IApiRequest, IApiResponse> check) : IApiMiddleware
    {
        public void SetupRequest(IApiRequest request) => setup(request);

        public void CheckResponse(IApiRequest request, IApiResponse response) => check(request, response);
    }
}
