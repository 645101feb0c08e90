namespace Dunko.Game.Actors;

/// <summary>Laid in a checkpoint's nest: it never goes off, and marks where the story restarts.</summary>
public sealed class BombState_Checkpoint : BombState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bomb.SetAnimation("checkpoint");
        SoundManager.Play(s => s.SFX_CHECKPOINT);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "checkpoint")
            return;

        var cell = bomb.GetCurrentPosition();
        Level.instance.SetTileValue(cell.x, cell.y, Level.CHECKPOINT_ID, bomb.floor);
        Persistence.instance.SetCheckpoint(cell, bomb.floor);
    }
}
