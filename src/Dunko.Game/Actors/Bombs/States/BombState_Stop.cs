namespace Dunko.Game.Actors;

/// <summary>Has run into a raised shield, and lies down in front of it.</summary>
public sealed class BombState_Stop : BombState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        PlayBump((Direction)data!.IntData);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "bounce")
            bomb.SetState<BombState_Idle>();
    }

    public override void UpdateBomb()
    {
        if (bomb.CountDown())
            Explode();
    }
}
