/*
 * Stands in while the start-up runs: it reports the opening of the application to analytics and,
 * when the start-up fails, shows the error.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed class LoadingView : View
{
    public Text? loadingText;

    public override void PopulateWithError(EventIds eventId, long responseCode, ErrorResponse errorResponse)
    {
        base.PopulateWithError(eventId, responseCode, errorResponse);
        // Loading has ended in an error, so its text must not stay on show beside the message.
        loadingText?.GameObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        viewId = ViewIds.Loading;
    }

    protected override void OnStart() => AnalyticsAPI.Instance?.Track(Actions.ApplicationOpened, new JsonObject
    {
        ["fromBackground"] = false,
        ["version"] = AnalyticsAPI.ProductVersion,
        ["userName"] = UserDataCache.AccountId,
        ["gameName"] = AnalyticsAPI.ProductName,
    });
}
