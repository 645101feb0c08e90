namespace Dunko.Game.Board;

/// <summary>A trap that alternates between two phases. It only marks cells; whoever stands there reacts to them.</summary>
public abstract class TimedTrap : TileElement
{
    public float timerOff = 1;
    public float timerOn = 1;
    public float delayToStart;

    public float currentTimer;
    public bool spikesOn;

    protected override void OnStart()
    {
        spikesOn = false;
        currentTimer = timerOff + delayToStart;
    }

    /// <summary>Counts down one tick; true when the other phase has just begun.</summary>
    protected bool TickPhase()
    {
        if (currentTimer > 0)
        {
            currentTimer -= Time.Delta;
            return false;
        }

        spikesOn = !spikesOn;
        currentTimer = spikesOn ? timerOn : timerOff;
        return true;
    }
}
