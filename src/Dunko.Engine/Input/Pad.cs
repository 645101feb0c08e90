namespace Dunko.Engine.Input;

/// <summary>A connected game pad, or a set of keys that stands in for one.</summary>
public sealed class Pad(string name, InputDevice device, Pad.Motors? motors = null)
{
    /// <summary>Runs both motors, at levels from 0 to 1, until the next call.</summary>
    public delegate void Motors(float low, float high);

    private readonly float[] levels = new float[2];
    private readonly float[] secondsLeft = new float[2];

    /// <summary>The lowest number that no other game pad had when this one was plugged in; -1 for keys.</summary>
    public int Id { get; internal set; } = -1;

    public int PlayerId { get; internal set; }
    public string Name => name;
    public InputDevice Device => device;
    public bool IsKeyboard => device == InputDevice.Keyboard;

    public bool CanVibrate => motors != null;

    /// <summary>The level at which motor 0 (low) or 1 (high) runs now.</summary>
    public float Vibration(int motor) => levels[motor];

    internal void SetVibration(int motor, float level, float seconds)
    {
        if (motors == null)
            return;
        levels[motor] = Math.Clamp(level, 0, 1);
        secondsLeft[motor] = seconds;
        motors(levels[0], levels[1]);
    }

    internal void StopVibration()
    {
        for (int motor = 0; motor < levels.Length; motor++)
            SetVibration(motor, 0, 0);
    }

    internal void CountDownVibration()
    {
        for (int motor = 0; motor < levels.Length; motor++)
        {
            secondsLeft[motor] -= Time.Delta;
            if (levels[motor] > 0 && secondsLeft[motor] <= 0)
                SetVibration(motor, 0, 0);
        }
    }
}
