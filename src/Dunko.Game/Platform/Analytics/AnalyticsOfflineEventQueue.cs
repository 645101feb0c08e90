/*
 * Keeps offline events in tracking order and, after a load, rebuilds Properties from
 * PropertiesString, the only form that is saved; text that is not a JSON object throws.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>First in, first out.</summary>
public sealed class AnalyticsOfflineEventQueue : Queue<AnalyticsOfflineEvent>
{
    public AnalyticsOfflineEventQueue() { }

    public AnalyticsOfflineEventQueue(IEnumerable<AnalyticsOfflineEvent> events) : base(events) { }

    public void ConvertStringToJSON()
    {
        foreach (var queued in this)
            queued.Properties = JsonNode.Parse(queued.PropertiesString)?.AsObject() ?? throw new JsonException("No properties.");
    }
}
