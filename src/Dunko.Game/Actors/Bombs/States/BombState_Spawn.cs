/*
 * Shows a bomb being laid and lets the clip drive what follows: an event inside it marks the bomb
 * as buried, and the end of "spawn" starts the idle state with its fuse.
 */
namespace Dunko.Game.Actors;

/// <summary>Has just been laid. The fuse waits for the clip to end.</summary>
public sealed class BombState_Spawn : BombState
{
    private bool spawnOnCheckpoint;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // Without a record the previous choice stands.
        spawnOnCheckpoint = data?.BoolData ?? spawnOnCheckpoint;
        bomb.HideExplosion();
        bomb.SetAnimation(spawnOnCheckpoint ? "spawn_checkpoint" : "spawn");
        SoundManager.Play(s => s.SFX_DROP);
        // Name ids count from 1 and colours from 0, so id 1 takes colour 0.
        bomb.bombIndicator.SetImageColor(bomb.playerNameId - 1);
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "spawn_buried")
            bomb.buried = true;
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "spawn")
            bomb.SetState<BombState_Idle>();
        else if (animationName == "checkpoint")
            bomb.SetState<BombState_Checkpoint>();
    }
}
