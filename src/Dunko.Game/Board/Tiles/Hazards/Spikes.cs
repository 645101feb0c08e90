/*
 * Runs a rectangle of spikes in two stages. UpdateSpike starts a clip when the timer changes
 * phase, and the clip's cue later reaches AnimationComplete, which has SetSpikes rewrite the ids
 * and set off bombs. Until that cue, spikesOn can differ from what the board says.
 */
namespace Dunko.Game.Board;

/// <summary>A field of spikes that rises and sinks on a timer; the tile is its top-left cell.</summary>
public sealed class Spikes : TimedTrap
{
    /// <summary>
    /// Counted in cells from the tile: 3 by 3 at (4, 2) covers columns 4 to 6 and rows 2 to 4.
    /// </summary>
    public int width = 3;
    public int height = 3;

    public CellRange Area => CellRange.OfSize(Position, width, height);

    public void UpdateSpike()
    {
        if (TickPhase())
            SetAnimation(spikesOn ? "on" : "exit");
    }

    public void SetSpikes(bool b)
    {
        foreach (var cell in Area)
        {
            Level.instance.SetTileValue(cell, b ? Level.SPIKES_ID : 0, Level.PAINT_FLOOR);
            if (b)
                SetOffBombAt(cell);
        }

        // The ids are already written, so returning here skips only the sound.
        if (!IsMainPlayerWithin(Config.SPIKES_SFX_DISTANCE, Position)
            && !IsMainPlayerWithin(Config.SPIKES_SFX_DISTANCE, Position + new Vec2(width, height)))
            return;

        if (b)
            SoundManager.Play(s => s.SFX_SPIKES_ON);
        else
            SoundManager.Play(s => s.SFX_SPIKES_OFF);
    }

    /// <summary>The board changes only when the clips say so, which lets the danger show before it hurts.</summary>
    public override void AnimationComplete(string animationName)
    {
        base.AnimationComplete(animationName);
        if (animationName is "spikes_on" or "spikes_off")
            SetSpikes(animationName == "spikes_on");
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimation("off");
        Level.instance.spikeTiles.Add(this);
    }

    private void SetOffBombAt(Vec2 cell)
    {
        var level = Level.instance;
        if (level.GetTileValue(cell, floor) != Level.BOMB_ID)
            return;

        // Only an idle bomb is set off, so one in another state is not restarted.
        if (level.GetBombInArray(cell.x, cell.y, floor) is { } bomb && bomb.IsCurrentState<BombState_Idle>())
            bomb.SetState<BombState_Explode>(new FSMData { IntData = cell.x, IntData2 = cell.y, BoolData2 = true });
    }
}
