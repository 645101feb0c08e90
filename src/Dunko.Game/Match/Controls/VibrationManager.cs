namespace Dunko.Game.Match;

/// <summary>Rumbles controllers on game events. The first one created serves the whole run.</summary>
public sealed class VibrationManager : Component
{
    private const int MotorCount = 2;

    public static VibrationManager instance = null!;

    private readonly List<(EventManager.EventName Name, Action<EventData> Handler)> listeners = [];

    public static void VibrateOnPlayer(InputPlayer? inputPlayer, float intensity, float duration)
    {
        // The player's first pad decides: when it cannot rumble, a later one of the same player stays still too.
        if (inputPlayer is not { Pads: [{ CanVibrate: true }, ..] })
            return;

        for (var motor = 0; motor < MotorCount; motor++)
            inputPlayer.SetVibration(motor, intensity, duration);
    }

    protected override void OnEnable()
    {
        if (!this.ServeAcrossScenes(ref instance))
            return;

        foreach (var (name, rumble) in Rumble.ByEvent)
            listeners.Add((name, data => Play(rumble, data)));
        foreach (var (name, handler) in listeners)
            EventManager.StartListening(name, handler);
    }

    protected override void OnDisable()
    {
        foreach (var (name, handler) in listeners)
            EventManager.StopListening(name, handler);
        listeners.Clear();
    }

    private static void Play(Rumble rumble, EventData data) =>
        VibrateOnPlayer(rumble.OnEventPlayer ? data.gamePlayer?.inputPlayer : Inputs.Player(0), rumble.Strength, rumble.Seconds);
}
