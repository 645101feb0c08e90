namespace Dunko.Game.Board;

/// <summary>A spike that rises behind the main player and closes the way back; a boss's script can also work it.</summary>
public sealed class SingleSpike : TileElement
{
    /// <summary>An id that no actor has, so that every actor counts.</summary>
    private const int NoOne = -1;

    public bool startOff;

    public bool isSpikeShowing;
    private bool enableSpikeOnPlayerExit;

    public void UpdateSingleSpikes()
    {
        if (isSpikeShowing)
            return;

        if (GameManager.instance.MainPlayer?.GetCurrentPosition() == Position)
        {
            enableSpikeOnPlayerExit = true;
        }
        // It waits for a monster on the cell to step off too, rather than shut it inside for good.
        else if (enableSpikeOnPlayerExit && !Utils.IsOtherPlayerInPosition(NoOne, posX, posY, floor))
        {
            enableSpikeOnPlayerExit = false;
            isSpikeShowing = true;
            TurnOn();
        }
    }

    public void TurnOn() => Set(0, Level.WALL_ID, "enter");

    public void TurnOff() => Set(Level.SINGLE_SPIKE_OFF_ID, 0, "exit");

    public void ResetColor() => RequireInChildren<Image>().Color = new Color(1, 0, 0, 1);

    protected override void OnStart()
    {
        Level.instance.singleSpikes.Add(this);
        isSpikeShowing = !startOff;
        if (startOff)
            RequireInChildren<Animator>().Play("off");
    }

    private void Set(int markerId, int floorId, string clip)
    {
        Level.instance.SetTileValue(Position, markerId, Level.PAINT_FLOOR);
        Level.instance.SetTileValue(Position, floorId, floor);
        RequireInChildren<Animator>().Play(clip);
    }
}
