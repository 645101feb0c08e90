namespace Dunko.Game.Actors;

/// <summary>Slammed into the wall by the boxer; the lives go when the bird has slid down it.</summary>
public sealed class PlayerState_WallBounce : PlayerState
{
    private int bossDmg;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bossDmg = data!.IntData;
        player.animator.Play("wall_bounce");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "wall_bounce")
            player.ReceiveDamageBossLevel(bossDmg);
    }
}
