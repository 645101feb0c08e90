using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>For a stand-in game scene while the sign-in is tried alone; no scene of the game carries it.</summary>
public sealed class GameStub : Component
{
    public void OpenRateUs()
    {
        if (RateMeManager.Instance.Exists())
            RateMeManager.Instance.ShowPopup();
    }

    protected override void OnStart()
    {
        AnalyticsAPI.Instance?.Screen(Actions.GameOnboarding);
        AnalyticsAPI.Instance?.Track(Actions.GameCompleted, new JsonObject { ["packageName"] = "" });
    }
}
