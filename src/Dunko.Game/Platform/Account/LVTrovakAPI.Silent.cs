using System.Globalization;

namespace Dunko.Game.Platform;

public sealed partial class LVTrovakAPI
{
    public const int SilentLoginPauseSeconds = 86400;

    /// <summary>
    /// True unless a log-out is stored and no more than that many seconds old. A time that cannot be read counts as none.
    /// </summary>
    public static bool AllowSilentLogin(int seconds)
    {
        if (ReadLogoutTime() is not { } loggedOut)
            return true;
        return (DateTime.Now - loggedOut).TotalSeconds > seconds;
    }

    /// <summary>Stores now as the time of the last log-out, in the culture's general form.</summary>
    public static void StoreLogoutTime()
    {
        Prefs.SetString(LOGOUT_TIME_KEY, DateTime.Now.ToString("G", CultureInfo.CurrentCulture));
        Prefs.Save();
    }

    /// <summary>The silent sign-in: the video app's refresh token, exchanged for an access token of our own.</summary>
    public static IEnumerator<Wait> GetLVVODRefreshToken(Action<EventIds, FinishedRequest> callback, Action? failCallback)
    {
        yield return Wait.NextFrame;

        string? token;
        try
        {
            token = CredentialsProvider.GetRefreshToken(Instance.appConfig.lvTrovakApiConfig);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SilentLogin] The credentials could not be read: {error.Message}");
            token = null;
        }

        if (string.IsNullOrEmpty(token) || !AllowSilentLogin(SilentLoginPauseSeconds))
        {
            Log.Info(string.IsNullOrEmpty(token)
                ? "[SilentLogin] No credentials on this computer."
                : "[SilentLogin] Skipped after a recent log-out.");
            failCallback?.Invoke();
            yield break;
        }

        var settings = Instance.appConfig.lvTrovakApiConfig;
        Instance.MakePostRequest(
            EventIds.SilentLogin, settings.tokenEndPoint,
            [
                new("client_id", settings.androidClientId),
                new("client_secret", settings.androidSecret),
                new("grant_type", "refresh_token"),
                new("refresh_token", token),
            ],
            null, null, callback);
    }

    private static DateTime? ReadLogoutTime()
    {
        if (!Prefs.Has(LOGOUT_TIME_KEY))
            return null;
        string text = Prefs.GetString(LOGOUT_TIME_KEY);
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var time)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time))
            return time;
        Log.Warning("[SilentLogin] The stored log-out time cannot be read; it counts as none.");
        return null;
    }
}
