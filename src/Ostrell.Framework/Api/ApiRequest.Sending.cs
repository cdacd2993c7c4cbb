/*
 * Drives a request through its attempts. Send checks the URL, tries the cache, lets the
 * middlewares prepare the request and starts a transfer, whose end arrives in OnRequestComplete.
 * State guards the path: Send goes on only from NotSent, Retry puts the request back there and
 * schedules Send, and Cancel ends an attempt without a callback. A subclass can override
 * CreateHttpRequest to build its transfer differently.
 */
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Api;

public partial class ApiRequest
{
    private const float RetryDelay = 1;

    private static int count;

    private double startTime;
    private double? connectionTime;

    // A middleware that cancels the request in its check owns it from then on, also when it sends it again at once.
    private bool isTakenOver;

    public virtual void Send()
    {
        if (Uri is not { IsAbsoluteUri: true } || !Uri.IsWellFormedOriginalString())
        {
            Log.Warning($"ApiRequest - Send() Uri is null or malformed : {Uri}");
            return;
        }

        if (State != RequestState.NotSent)
        {
            return;
        }

        ID = ++count;
        if (FindCachedResponse(Uri) is { } cached)
        {
            DispatchResponse(cached);
            return;
        }

        // Moves the initial -1 to 0 for the first transfer and leaves a retry's count alone.
        Retries = Math.Max(Retries, 0);
        foreach (var middleware in Options.Middlewares.ToArray())
        {
            middleware.SetupRequest(this);
        }

        if (State == RequestState.Cancelled)
        {
            Log.Info($"ApiRequest - Send() #{ID} Uri={Uri} => Cancelled by middleware");
            return;
        }

        StartTransfer();
    }

    public bool Retry(bool force = false)
    {
        // With MaxRetries at 2, network failures at Retries 0 and 1 are sent again and the one at
        // 2 is final: three transfers in all. The force flag skips the cause and the count, but
        // not the disposal check.
        var isWorthRetrying = State == RequestState.Cancelled || Response?.ErrorType == RequestErrorType.NetworkError;
        if (isDisposed || !(force || (isWorthRetrying && Retries < Options.MaxRetries)))
        {
            return false;
        }

        Retries++;
        Log.Info($"ApiRequest - Retry() #{ID} retries={Retries}/{Options.MaxRetries}");
        Response = null;
        // Send returns at once in any other state, so without this reset the scheduled call would
        // do nothing.
        State = RequestState.NotSent;
        Clock.After(RetryDelay, Send);
        return true;
    }

    public void Cancel()
    {
        if (State == RequestState.Done)
        {
            Log.Warning($"ApiRequest - Cancel() #{ID} You can't cancel a done request");
            return;
        }

        Log.Info($"ApiRequest - Cancel() #{ID}");
        State = RequestState.Cancelled;
        isTakenOver = true;
        httpRequest?.Dispose();
    }

    /// <summary>Builds the transfer of one attempt; false when the method is not supported.</summary>
    protected virtual bool CreateHttpRequest()
    {
        httpRequest?.Dispose();
        Method = string.IsNullOrWhiteSpace(Method) ? MethodPost : Method;
        switch (Method.ToUpperInvariant())
        {
            case MethodPost:
                httpRequest = HttpTransfer.Post(Uri!, new WebForm(parameters));
                break;
            case MethodGet:
                Uri = parameters.Count > 0 ? Uri!.WithParameters(parameters) : Uri;
                httpRequest = HttpTransfer.Get(Uri!);
                break;
            default:
                Log.Warning($"ApiRequest - CreateHttpRequest() Method '{Method}' is not supported");
                return false;
        }

        // The cast drops the fraction: 2.9 becomes 2, and 0.5 becomes 0, which means no time-out.
        httpRequest.Timeout = (int)Options.RequestTimeout;
        // Defaults overwrite the request's own values. Names in headers match in any case, so a
        // default "x-a" replaces "X-A".
        foreach (var (name, value) in DefaultHeaders)
        {
            headers[name] = value;
        }

        foreach (var (name, value) in headers)
        {
            httpRequest.SetRequestHeader(name, value);
        }

        httpRequest.SetRequestHeader("user-agent", DeviceUtilities.GetUserAgent());
        return true;
    }

    private void StartTransfer()
    {
        // The clock starts before any simulated lag, so the lag shows up in the measured times.
        startTime = Clock.RealTime;
        connectionTime = null;
        // Set before the transfer starts, because OnRequestComplete drops an answer that arrives
        // in any other state.
        State = RequestState.Processing;
        // An unsupported method ends as a cancellation, so the callback is not run.
        if (!CreateHttpRequest() || httpRequest is not { } transfer)
        {
            Cancel();
            return;
        }

        LogSend();
        if (Options.SimulateLagDelay > 0)
        {
            Clock.After((float)Options.SimulateLagDelay, Begin);
        }
        else
        {
            Begin();
        }

        void Begin() => transfer.Send(OnRequestComplete, OnRequestConnected);
    }

    // Only the names of the headers: their values are credentials.
    private void LogSend() => Log.Info(Options.MaskSecrets(Options.VerboseLogging
        ? $"ApiRequest - Send() #{ID} Uri={Uri}\n> Parameters: {OrNone(parameters.ToString(", "))}"
            + $"\n> Headers: {OrNone(string.Join(", ", headers.Keys))}"
        : $"ApiRequest - Send() #{ID} Uri={Uri}") ?? "");

    private static string OrNone(string list) => list.Length > 0 ? list : "none";
}
