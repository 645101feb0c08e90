namespace Dunko.Game.Board;

/// <summary>A blade that runs to and fro on the five cells between two posts; the tile itself is the left post.</summary>
public sealed class Saw : TimedTrap
{
    public const int TrackLength = 5;

    public Vec2 FarPost => Position.Step(Direction.Right, TrackLength + 1);

    public void UpdateSaw()
    {
        if (TickPhase())
            SetSawAnimation(spikesOn ? "saw_right_left" : "saw_left_right");
    }

    /// <summary>Makes the track cells from min to max (counted from 1) the only deadly ones.</summary>
    public void SetSaw(int min, int max)
    {
        for (int i = 1; i <= TrackLength; i++)
            Level.instance.SetTileValue(posX + i, posY, i >= min && i <= max ? Level.SPIKES_ID : 0, Level.PAINT_FLOOR);
    }

    public void SetSawAnimation(string animationName)
    {
        SetAnimation(animationName);
        if (IsMainPlayerWithin(Config.SAW_SFX_DISTANCE, Position) || IsMainPlayerWithin(Config.SAW_SFX_DISTANCE, FarPost))
            SoundManager.Play(s => s.SFX_SAW);
    }

    /// <summary>The two runs cue the blade's way: "1" and "2" to the right, "3" and "4" back.</summary>
    public override void AnimationComplete(string animationName)
    {
        base.AnimationComplete(animationName);
        switch (animationName)
        {
            case "1":
                SetSaw(2, 4);
                break;
            case "2":
                SetSaw(4, 5);
                break;
            case "3":
                SetSaw(3, 4);
                break;
            case "4":
                SetSaw(1, 2);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Level.instance.sawTiles.Add(this);
        SetSawAnimation("saw_left_right");
        SetSaw(1, 2);
    }
}
