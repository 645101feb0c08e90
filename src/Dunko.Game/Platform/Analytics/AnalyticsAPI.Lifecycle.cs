/*
 * Builds the events of the app's life, from install to quit, and passes them to Track on the
 * current instance. With no instance the events are dropped. CheckForApplicationUpdate runs as a
 * task over several frames and compares the running version with the one kept in Prefs.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed partial class AnalyticsAPI
{
    public static void TrackOpened() => Instance?.Track(Actions.ApplicationOpened, new JsonObject
    {
        ["fromBackground"] = true,
        ["version"] = ProductVersion,
        ["userName"] = UserDataCache.AccountId,
        ["gameName"] = ProductName,
    });

    public static void TrackLostFocus() => Instance?.Track(Actions.ApplicationBackgrounded, UserAndGame());

    /// <summary>The last event of a run: an offline queue is saved after it, whatever else quits first.</summary>
    public static void TrackQuit()
    {
        Instance?.Track(Actions.ApplicationClosed, UserAndGame());
        Instance?.SaveOfflineEvents();
    }

    /// <summary>
    /// Leaves out userName, because the watcher calls this only when no account is cached.
    /// </summary>
    public static void TrackLostCachedCredentials() =>
        Instance?.Track(Actions.LostCachedCredentials, new JsonObject { ["gameName"] = ProductName });

    public static void TrackExpiredCredentials() => Instance?.Track(Actions.ExpiredCredentials, UserAndGame());

    /// <summary>Reports an install or an update once, then remembers the version.</summary>
    public static IEnumerator<Wait> CheckForApplicationUpdate()
    {
        string key = nameof(DataKeys.AppVersion);
        if (Prefs.Has(key) && Prefs.GetString(key) == ProductVersion)
        {
            Prefs.SetString(key, ProductVersion);
            yield break;
        }

        // No stored version means an install and a different one means an update: stored "1.0" and
        // running "1.1" gives ApplicationUpdated. Only the install event carries the version.
        var properties = Prefs.Has(key)
            ? UserAndGame()
            : new JsonObject { ["version"] = ProductVersion, ["userName"] = UserDataCache.AccountId, ["gameName"] = ProductName };
        var name = Prefs.Has(key) ? Actions.ApplicationUpdated : Actions.ApplicationInstalled;
        if (Instance is { } wrapper)
        {
            var delayed = wrapper.StartTask(wrapper.TrackDelayed(name, properties));
            yield return Wait.For(delayed);
        }

        // Stored after the wait for the delayed event, so a run that ends before that reports the
        // change again next time.
        Prefs.SetString(key, ProductVersion);
    }

    private static JsonObject UserAndGame() => new() { ["userName"] = UserDataCache.AccountId, ["gameName"] = ProductName };
}
