/*
 * Takes the finished calls to the account service and turns each into a next view, a further call,
 * a sign-in or an error. OnServiceCallComplete splits them by result. On success, a token is read,
 * cached and followed by CompleteSignIn, while the phone steps change views or issue the next
 * grant. On failure, ProcessErrorResponse counts the attempt in serviceCallAttempts and either
 * repeats the call from serviceCalls after a pause or lets ProcessError show it on the current
 * view.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed partial class Controller
{
    public const string Offline = "Offline";
    /// <summary>
    /// Retries after the first call: failures one to three are each followed by another try, and
    /// the fourth in a row is shown.
    /// </summary>
    private const int MaxRetries = 3;

    public void OnServiceCallComplete(EventIds eventId, FinishedRequest request)
    {
        // An answer that arrives while the player is leaving must not change views or sign in.
        if (isLeaving)
            return;
        if (request.result == RequestResult.Success)
            ProcessSuccess(eventId, request);
        else
            ProcessErrorResponse(eventId, request);
    }

    private void ProcessSuccess(EventIds eventId, FinishedRequest request)
    {
        serviceCallAttempts = 0;
        switch (eventId)
        {
            case EventIds.SilentLogin:
                // When either check fails it has already shown the error and the login view, so
                // nothing is left to do here.
                if (ReadToken(eventId, request) is { access_token: { } silent } && TryCache<JwtPayload>(silent, eventId))
                    CompleteSignIn();
                break;
            case EventIds.AnonymousToken:
                HideBusySignal();
                // Kept in fields, not in the user cache: an anonymous token does not sign anyone
                // in.
                if (ReadToken(eventId, request) is { access_token: { } anonymous } answer)
                    (anonymousToken, country) = (anonymous, answer.country ?? "");
                break;
            case EventIds.NativeLogin or EventIds.VerifyPhoneLoginOTP:
                // Dropped once the sign-in was answered, whether or not the token proves usable.
                password = "";
                HideBusySignal();
                if (ReadToken(eventId, request) is { access_token: { } token } && TryCache<JwtPayload>(token, eventId))
                    CompleteSignIn();
                break;
            case EventIds.PhoneLogin:
                HideBusySignal();
                DisplayView(ViewIds.LoginOTP);
                break;
            case EventIds.PhoneLoginResubmit or EventIds.CreateAccountPhoneResubmit:
                HideBusySignal();
                break;
            // The new account is signed in at once with the same details. They are copied to
            // locals because the call runs from a delegate, while the password field is cleared
            // elsewhere. The busy signal is left alone, as another call follows.
            case EventIds.CreateAccount:
                (string address, string secret) = (email, password);
                Issue(EventIds.NativeLogin, () => LVTrovakAPI.Instance.NativeLogin(address, secret, OnServiceCallComplete));
                break;
            case EventIds.CreateAccountPhone:
                HideBusySignal();
                DisplayView(ViewIds.CreateOTP);
                break;
            case EventIds.VerifyCreateAccountPhoneOTP:
                string code = otp;
                // Without a number from E164 no grant is issued; otherwise the code just verified
                // is used again for it.
                if (E164() is { } number)
                    IssuePhoneGrant(number, code);
                break;
        }
    }

    /// <summary>A success whose body says nothing usable is shown as an error, not taken half-way.</summary>
    private RefreshTokenResponse? ReadToken(EventIds eventId, FinishedRequest request)
    {
        try
        {
            // A missing body, a missing token and an empty one all fail this pattern, and
            // malformed JSON is swallowed below, so each of them ends in ShowUnusableAnswer.
            if (request.text is { } body && LenientJson.Read<RefreshTokenResponse>(body) is { access_token.Length: > 0 } answer)
                return answer;
        }
        catch (System.Text.Json.JsonException)
        {
        }

        ShowUnusableAnswer(eventId, request.responseCode);
        return null;
    }

    private bool TryCache<T>(string accessToken, EventIds eventId) where T : JwtPayload
    {
        try
        {
            // The listed exceptions stand for a token that cannot be taken apart. The code
            // reported for it is 200, since the service itself had answered with success.
            UserDataCache.UpdateCache<T>(accessToken);
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException
            or System.Text.Json.JsonException)
        {
            ShowUnusableAnswer(eventId, 200);
            return false;
        }
    }

    private void ShowUnusableAnswer(EventIds eventId, long code)
    {
        Log.Error($"The account service's answer to {eventId} cannot be used.");
        HideBusySignal();
        Report(code);
        // The view is changed before the error is filled in, because the error goes to whichever
        // view is current.
        if (eventId == EventIds.SilentLogin)
            DisplayView(ViewIds.Login);
        CurrentView?.PopulateWithError(eventId, code, "The account service gave an answer that cannot be used.");
    }

    /// <summary>
    /// Call only after TryCache returned true: both account ids are read from UserDataCache.
    /// Identify comes before Track so that the event follows the identity it belongs to.
    /// </summary>
    private void CompleteSignIn()
    {
        var traits = new JsonObject { ["lumbrevanceAccountId"] = UserDataCache.AccountId };
        AnalyticsAPI.Instance?.Identify(UserDataCache.ZQWAccountId, traits);
        AnalyticsAPI.Instance?.Track(Actions.LoginSucceeded);
        ProceedToGame();
    }

    private void ProcessErrorResponse(EventIds eventId, FinishedRequest request)
    {
        serviceCallAttempts++;
        long code = request.responseCode;
        // The busy signal stays up and the view hears nothing while a retry is pending.
        if (serviceCallAttempts <= MaxRetries && IsRetried(code))
        {
            StartTask(RetryServiceCall(eventId));
            return;
        }

        ProcessError(eventId, request);
    }

    /// <summary>
    /// A request timeout or a server error may pass by itself. Others, such as 401 or 404, would
    /// only repeat and are shown at once.
    /// </summary>
    private static bool IsRetried(long code) => code == 408 || code is >= 500 and <= 599;

    private void ProcessError(EventIds eventId, FinishedRequest request)
    {
        HideBusySignal();
        Report(request.responseCode);
        // Reached only when no retry follows, so the password is not cleared between attempts.
        if (eventId is EventIds.NativeLogin)
            password = "";

        // A failed silent sign-in leads to the views instead of leaving the loading view up for good.
        if (eventId == EventIds.SilentLogin)
            DisplayView(ViewIds.Login);

        switch (request.result)
        {
            case RequestResult.ConnectionError:
                // With no network the fixed word Offline replaces the request's own text;
                // otherwise that text is used, or an empty one if there is none.
                string error = Reachability.IsReachable ? request.error ?? "" : Offline;
                CurrentView?.PopulateWithConnectionError(EventIds.None, request.responseCode, error);
                break;
            case RequestResult.ProtocolError:
                ProcessProtocolError(eventId, request.responseCode, request.text);
                break;
            default:
                Log.Error($"Account request {eventId} ended as {request.result}.");
                break;
        }
    }

    private void Report(long code)
    {
        AnalyticsAPI.Instance?.Screen(Actions.Error);
        AnalyticsAPI.Instance?.Track(Actions.ApplicationErrored, new JsonObject
        {
            ["userName"] = UserDataCache.HasCache ? UserDataCache.AccountId : "NA",
            ["gameName"] = AnalyticsAPI.ProductName,
            ["errorId"] = code,
        });
    }

    private void ProcessProtocolError(EventIds eventId, long code, string? body)
    {
        var errorResponse = ErrorResponse.ParseResponseForErrorInfo(code, body);
        // A refusal is shown as a wrong code, but a 408 or a 5xx says nothing about the code and
        // goes to the general error. A silent sign-in gets no message here, as the player had
        // asked for nothing.
        if (eventId == EventIds.VerifyPhoneLoginOTP && !IsRetried(code) && CurrentView is PhoneOTPView codeView)
            codeView.DisplayOTPError();
        else if (eventId != EventIds.SilentLogin)
            CurrentView?.PopulateWithError(eventId, code, errorResponse);
    }

    private IEnumerator<Wait> RetryServiceCall(EventIds eventId)
    {
        // The failure is already counted, so 1 means the first retry. The durations are in
        // milliseconds and Wait.Seconds takes seconds: 1500 gives 1.5.
        float wait = serviceCallAttempts switch { 1 => retry1WaitDurMs, 2 => retry2WaitDurMs, _ => retry3WaitDurMs };
        Log.Info($"Waiting to try again: {wait} milliseconds...");
        yield return Wait.Seconds(wait / 1000);
        Log.Info($"Retrying service call for event {eventId}: {serviceCallAttempts} times.");
        // An event without a stored call ends here, with no further attempt.
        if (serviceCalls.TryGetValue(eventId, out var call))
            call();
    }
}
