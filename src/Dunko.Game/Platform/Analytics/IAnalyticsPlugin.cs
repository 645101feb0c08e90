using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>A stage that sees every event before it is stored.</summary>
public interface IAnalyticsPlugin
{
    JsonObject Execute(JsonObject analyticsEvent);
}
