using System.Globalization;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>Adds the locale, the time zone and the device blocks to every event's context.</summary>
public sealed class ContextPlugin : IAnalyticsPlugin
{
    public JsonObject Execute(JsonObject analyticsEvent)
    {
        var context = analyticsEvent["context"] as JsonObject ?? [];
        context["locale"] = CultureInfo.CurrentCulture.Name;
        context["timezone"] = TimeZoneInfo.Local.StandardName;
        foreach (var (name, block) in AnalyticsAPI.globalContextData)
            context[name] = block.DeepClone();
        analyticsEvent["context"] = context;
        return analyticsEvent;
    }
}
