namespace Dunko.Sdl;

/// <summary>Turns real time into whole steps of the game.</summary>
public sealed class StepClock
{
    /// <summary>After a longer stall the game goes on from where it was, instead of racing to catch up.</summary>
    public const int MostStepsAtOnce = 5;

    private const double Step = 1.0 / 60;

    /// <summary>A step may come this early, so that the jitter of a 60 Hz display does not give it none, then two.</summary>
    private const double Slack = Step / 4;

    private double owed;

    public double SecondsToNextStep => Math.Max(0, Step - owed);

    /// <summary>Takes in the time that has passed and returns how many steps are due.</summary>
    public int Advance(double seconds)
    {
        owed += seconds;
        int steps = (int)((owed + Slack) / Step);
        // Being a little late is carried over for the same reason as being a little early.
        if (steps == 2 && owed < 2 * Step)
            steps = 1;
        owed = steps > MostStepsAtOnce ? 0 : owed - steps * Step;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
