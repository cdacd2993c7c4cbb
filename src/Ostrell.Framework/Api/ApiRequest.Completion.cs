/*
 * Turns a finished transfer into an ApiResponse and sees it through to the callback.
 * OnRequestComplete builds and classifies the answer and raises the static event.
 * DispatchResponse, which also receives cached answers straight from Send, runs the middlewares,
 * stores a success, and then either leaves the request to a scheduled retry or calls back and
 * disposes it. A middleware that cancels stops this path before the request is marked Done.
 */
using Ostrell.Utilities;

namespace Ostrell.Api;

public partial class ApiRequest
{
    private const string Rule = "----------------------------------------------------------";

    private void OnRequestConnected() => connectionTime = Clock.RealTime - startTime;

    private void OnRequestComplete(HttpTransfer transfer)
    {
        // Cancel leaves the state at Cancelled, so a completion that still arrives afterwards is
        // dropped here.
        if (State != RequestState.Processing)
        {
            return;
        }

        var response = CreateResponse(transfer);
        response.SetMetaData(metaData);
        response.CheckState();
        OnApiRequestComplete?.Invoke(this, response);
        DispatchResponse(response);
    }

    private ApiResponse CreateResponse(HttpTransfer transfer)
    {
        var total = Clock.RealTime - startTime;
        // Without a connection event the whole time counts as connecting. A total of 1.25 s,
        // connected at 0.4 s, gives 1250, 400 and 850 ms; never connected, it gives 1250, 1250 and
        // 0.
        var connection = connectionTime ?? total;
        var errorType = transfer.Result switch
        {
            TransferResult.ConnectionError => RequestErrorType.NetworkError,
            TransferResult.ProtocolError => RequestErrorType.HttpError,
            _ => RequestErrorType.Unknown,
        };
        Log.Info($"ApiRequest - OnRequestComplete() #{ID} isDone={transfer.IsDone} responseCode={transfer.ResponseCode}"
            + $" connectionTime={connection:0.000}s totalTime={total:0.000}s"
            + (errorType == RequestErrorType.Unknown ? "" : $" errorType={errorType}"));

        return new ApiResponse(transfer.Text)
        {
            ContentSize = transfer.Text?.Length ?? 0,
            TotalTimeMs = Math.Round(total * 1000),
            ConnectionTimeMs = Math.Round(connection * 1000),
            DownloadTimeMs = Math.Round(Math.Max(total - connection, 0) * 1000),
            StatusCode = transfer.ResponseCode,
            ErrorMessage = transfer.Error,
            ErrorType = errorType,
        };
    }

    private void DispatchResponse(IApiResponse response)
    {
        isTakenOver = false;
        RunResponseChecks(response);
        // The state alone is not enough: a middleware that cancels and then calls Retry has
        // already put it back to NotSent.
        if (isTakenOver || State == RequestState.Cancelled)
        {
            Log.Info($"ApiRequest - OnRequestFinished() #{ID} Uri={Uri} => Cancelled by middleware");
            return;
        }

        State = RequestState.Done;
        Response = response;
        LogOutcome(response);
        if (response.State == ResponseState.Success)
        {
            CacheResponse(response);
        }

        // Retry reads State and Response, so both are set above. When it schedules another
        // attempt, this answer reaches no callback and the request stays undisposed.
        if (Retry())
        {
            return;
        }

        OnComplete?.Invoke(response);
        // Has to follow the callback, where a reader may mark the body unreadable, and precede
        // Dispose, which resets the cache options.
        ForgetIfUnreadable(response);
        Dispose();
    }

    private void RunResponseChecks(IApiResponse response)
    {
        if (Options.Middlewares.Count > 0)
        {
            // The copy lets a middleware change the list while it is being walked.
            foreach (var middleware in Options.Middlewares.ToArray())
            {
                middleware.CheckResponse(this, response);
            }

            response.CheckState();
        }

        // An unexpected status gets its error text on the first check, and becomes an error on the second.
        if (response.State == ResponseState.Unknown)
        {
            response.CheckState();
        }
    }

    private void LogOutcome(IApiResponse response)
    {
        var outcome = $"ApiRequest - OnRequestFinished() #{ID} Uri={Options.MaskSecrets($"{Uri}")} State={response.State}";
        if (response.State == ResponseState.Success)
        {
            Log.Info($"{outcome} Time={response.TotalTimeMs / 1000:0.000}s IsCache={response.IsCache}"
                + $" cacheTimeLeft={TimeSpan.FromSeconds(response.CacheTimeLeft)}");
        }
        else
        {
            Log.Warning($"{outcome} Error={response.ErrorMessage} StatusCode={response.StatusCode} ErrorType={response.ErrorType}");
        }

        if (Options.VerboseLogging)
        {
            Log.Info($"Api Response: {Options.MaskSecrets($"{Uri}")}\n{Rule}\n{Options.MaskSecrets(response.GetData())}\n{Rule}");
        }
    }
}
