/*
 * Stands between every request and its caller. SetupRequest counts the call and adds the headers;
 * CheckResponse uncounts it, then either takes a refused request over for a new login or judges
 * the answer. A fresh answer that arrived well can still become a failure here, when its envelope
 * cannot be read or reports no success. Tracking and the full-disk check come after that, so they
 * see the final state. Login count and login mark travel in the request's metadata, while the
 * retry budget belongs to the single middleware object.
 */
using Ostrell.Api;
using Ostrell.Tracker;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class ApiManager : IApiMiddleware
{
    /// <summary>
    /// Limits two things: the logins that one request may cause, and the shared budget in
    /// authRetryLeft.
    /// </summary>
    private const int MaxLogins = 3;
    private const string LoginCountKey = "ApiManager.Logins";
    private const string IsLoginKey = "ApiManager.IsLogin";

    /// <summary>The backend's database failed, so the call changed nothing.</summary>
    private const string DataError = "SERVER_DATA_ERROR";

    private static int callsUnderWay;

    /// <summary>One budget for the whole app, restored only by a new login that succeeds.</summary>
    private int authRetryLeft = MaxLogins;

    public static bool IsAwaitingAnswer => callsUnderWay > 0;

    /// <summary>
    /// Only iOS is renamed; any other platform name passes unchanged.
    /// </summary>
    private static string PlatformName => DeviceUtilities.Device.Platform == "iOS" ? "IPhonePlayer" : DeviceUtilities.Device.Platform;

    public void SetupRequest(IApiRequest request)
    {
        callsUnderWay++;
        request.AddHeader("Appid", $"{(int)AppSettings.AppId}");
        request.AddHeader("Deviceplatform", PlatformName);
        request.AddHeader("Clientversion", App.Version);
        request.AddHeader("Localts", $"{(long)Clock.UtcNow.ToUnixTimestamp()}");
        // The token goes only to the three gateways, and only when there is one; requests to other
        // hosts leave without it.
        if (IsGateway(request.Uri) && UserManager.Instance.AuthToken is { Length: > 0 } token)
        {
            request.AddHeader("Authkey", token);
        }
    }

    public void CheckResponse(IApiRequest request, IApiResponse response)
    {
        // Must precede the early return below, because a request that waits for a login is no
        // longer under way. An answer from the cache does not lower the count.
        callsUnderWay -= response.IsCache ? 0 : 1;
        if (response.State == ResponseState.AuthFailed && TryLogInAgain(request))
        {
            return;
        }

        if (!response.IsSuccess)
        {
            TrackerManager.TrackError($"API > Uri={request.Uri?.LocalPath} StatusCode={response.StatusCode}"
                + $" State={response.State} Error={response.ErrorMessage}");
        }
        else if (!response.IsCache)
        {
            // Comes before the tracking, which reports the success and the error that this check
            // may have changed.
            CheckEnvelope(request, response);
            TrackRequest(request, response);
        }

        // Reads message and state again, as the envelope check may have set them. Cached answers
        // and other hosts say nothing about the backend's disk.
        if (!response.IsCache && request.Uri is { } uri && IsGateway(uri))
        {
            if (response.ErrorMessage == FullDisk.Error)
            {
                FullDisk.Refused(uri.AbsolutePath);
            }
            else if (response.IsSuccess)
            {
                FullDisk.Passed(uri.AbsolutePath);
            }
        }
    }

    private static bool IsLogin(IApiRequest request) => request.GetMetaData<bool>(IsLoginKey);

    private static void CheckEnvelope(IApiRequest request, IApiResponse response)
    {
        if (!response.TryGetData(out ApiData.ApiResultData envelope))
        {
            Refuse(request, response, ApiResponseExtension.UnreadableError);
            return;
        }

        // Runs before the success test, so an action is dispatched even when the same answer
        // reports a failure.
        if (!string.IsNullOrEmpty(envelope.action) && IsGateway(request.Uri))
        {
            // An action that fails must not cost the caller its answer.
            Log.Guard(() => UserActionManager.DispatchUserAction(envelope.action, envelope.forceAction));
        }

        if (!envelope.success)
        {
            Refuse(request, response, envelope.error.NullIfEmpty() ?? "service error");
            if (envelope.error == DataError)
            {
                // Whichever call meets it, the player learns that the saved game failed, and not only that a list did not load.
                ApplicationManager.DisplayErrorPopup(DataError);
            }
        }
    }

    private static void Refuse(IApiRequest request, IApiResponse response, string error)
    {
        var body = IsLogin(request) ? UserManager.TokenMask : UserManager.MaskToken(response.GetData());
        Log.Warning($"ApiManager - CheckResponse() error={error} statusCode={response.StatusCode} data={body}");
        response.ErrorMessage = error;
        // A more exact error type that is already set is kept.
        if (response.ErrorType == RequestErrorType.Unknown)
        {
            response.ErrorType = RequestErrorType.ServiceError;
        }

        // Comes last, once message and type are in place, since callers judge the answer by its
        // state.
        response.CheckState();
    }

    private static void TrackRequest(IApiRequest request, IApiResponse response) =>
        TrackerManager.TrackEvent($"Api_{request.Uri?.AbsolutePath}", new()
        {
            ["Success"] = response.IsSuccess,
            ["StatusCode"] = response.StatusCode,
            ["ConnectionTime"] = response.ConnectionTimeMs,
            ["DownloadTime"] = response.DownloadTimeMs,
            ["ResponseTime"] = response.TotalTimeMs,
            ["ServiceError"] = response.ErrorMessage,
        });

    /// <summary>Takes the request over, to send it again after a new login; false when its failure must reach the caller.</summary>
    private bool TryLogInAgain(IApiRequest request)
    {
        // A refused login would wait for itself, and a call that is refused whatever the token would go round for ever.
        var logins = request.GetMetaData<int>(LoginCountKey);
        // The order of the tests matters: the budget is spent only when the first three let the
        // request through. From 3, three takeovers bring it to 0 and the next is refused. The
        // limit for each request is needed besides, because every successful login refills the
        // budget.
        if (!IsGateway(request.Uri) || IsLogin(request) || logins >= MaxLogins || authRetryLeft-- <= 0)
        {
            return false;
        }

        // Kept on the request itself, so that the count survives the retry.
        request.SetMetaData(LoginCountKey, logins + 1);
        request.Cancel();
        UserManager.Instance.Logout();
        UserManager.Instance.Login(success =>
        {
            if (success)
            {
                authRetryLeft = MaxLogins;
            }

            // Runs after a failed login too, so the caller is not left without an answer.
            request.Retry(force: true);
        });
        return true;
    }
}
