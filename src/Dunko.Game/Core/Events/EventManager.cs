/*
 * Keeps one combined delegate per event name and calls it at once, on the caller's stack, when the
 * event is triggered. The static methods work on a single instance, created on first use. The
 * typed TriggerEvent overloads take a record from a small ring, fill the one matching field and
 * pass it on. A reset of the statics drops the instance with its listeners, which then have to
 * subscribe again.
 */
namespace Dunko.Game.Core;

/// <summary>Announces game moments to whoever listens (the pads' vibration); an event never changes the match.</summary>
public sealed partial class EventManager
{
    /// <summary>
    /// A record is overwritten by the tenth request after the one that handed it out, so nested
    /// events within that span do not disturb it.
    /// </summary>
    private const int maxFields = 10;

    private static EventManager? eventManager;

    private readonly Dictionary<EventName, Action<EventData>?> eventDictionary = [];
    private readonly EventData[] eventData = [.. Enumerable.Range(0, maxFields).Select(_ => new EventData())];
    private int counter;

    static EventManager() => Statics.OnReset(() => eventManager = null);

    public static EventManager Instance => eventManager ??= new EventManager();

    /// <summary>
    /// A missing entry counts as null, and null plus a listener is that listener. Subscribing twice
    /// means being called twice.
    /// </summary>
    public static void StartListening(EventName eventName, Action<EventData> listener) =>
        Instance.eventDictionary[eventName] = Instance.eventDictionary.GetValueOrDefault(eventName) + listener;

    public static void StopListening(EventName eventName, Action<EventData> listener)
    {
        // Reads the field instead of Instance, so that unsubscribing after a reset does not create
        // a new manager. Removing the last listener leaves a null entry, which TriggerEvent skips.
        if (eventManager != null && eventManager.eventDictionary.TryGetValue(eventName, out var listeners))
            eventManager.eventDictionary[eventName] = listeners - listener;
    }

    /// <summary>
    /// Listeners run in the order of subscription, and an exception in one keeps the later ones
    /// from being called.
    /// </summary>
    public static void TriggerEvent(EventName eventName, EventData eventData) =>
        Instance.eventDictionary.GetValueOrDefault(eventName)?.Invoke(eventData);

    public static void TriggerEvent(EventName eventName) => TriggerEvent(eventName, Instance.GetEventData());

    public static void TriggerEvent(EventName eventName, Player player) =>
        TriggerEvent(eventName, Instance.GetEventData(gamePlayer: player));

    public static void TriggerEvent(EventName eventName, Transform transform) =>
        TriggerEvent(eventName, Instance.GetEventData(transform: transform));

    public static void TriggerEvent(EventName eventName, int integer) =>
        TriggerEvent(eventName, Instance.GetEventData(intData: integer));

    public static void TriggerEvent(EventName eventName, string stringData) =>
        TriggerEvent(eventName, Instance.GetEventData(stringData: stringData));

    public static void TriggerEvent(EventName eventName, Vector2 vectorData) =>
        TriggerEvent(eventName, Instance.GetEventData(vector3Data: vectorData));

    public static void TriggerEvent(EventName eventName, float floatData) =>
        TriggerEvent(eventName, Instance.GetEventData(floatData: floatData));

    /// <summary>Hands out the next record of the ring, with every field overwritten.</summary>
    public EventData GetEventData(
        Player? gamePlayer = null,
        int intData = 0,
        Vector2 vector3Data = default,
        Transform? transform = null,
        string stringData = "",
        float floatData = 0)
    {
        // Steps before reading, so the first record used is number 1, and after number 9 comes (9
        // + 1) % 10 = 0.
        counter = (counter + 1) % maxFields;
        var record = eventData[counter];
        // Fields that the caller left out are reset to their defaults; otherwise a listener would
        // see the player or text of an earlier event.
        record.gamePlayer = gamePlayer;
        record.intData = intData;
        record.vector3Data = vector3Data;
        record.transform = transform;
        record.stringData = stringData;
        record.floatData = floatData;
        return record;
    }
}
