namespace Dunko.Game.Actors;

/// <summary>Flung out of a dark room by a spring.</summary>
public sealed class PlayerState_Resorte : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play("resorte");
        Persistence.instance.backFromDark = true;
    }
}
