using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dunko.Game.Platform;

/// <summary>An event tracked while offline, with its properties as they were then.</summary>
public sealed class AnalyticsOfflineEvent
{
    public string ActionKey { get; set; } = "";

    public string PropertiesString { get; set; } = "{}";

    [JsonIgnore]
    public JsonObject Properties { get; set; } = [];

    public static AnalyticsOfflineEvent Of(string actionKey, JsonObject properties) =>
        new() { ActionKey = actionKey, Properties = properties, PropertiesString = properties.ToJsonString() };
}
