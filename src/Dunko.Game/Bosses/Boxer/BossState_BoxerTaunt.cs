/*
 * Ends the step on whichever comes first, the end of the "taunt" animation or a player who is too
 * close.
 */
namespace Dunko.Game.Bosses;

/// <summary>Changes gloves for the next phase; a player who walks up cuts it short.</summary>
public sealed class BossState_BoxerTaunt : BoxerBossState
{
    private bool updatePlayer;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        updatePlayer = true;
        boss.Perform("taunt", "taunt");
        SoundManager.Play(s => s.SFX_BOSS4_GLOVES_CHANGE_ATTACK);
    }

    public override void UpdatePlayer()
    {
        if (IsPlayerTooClose)
            EndStep();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "taunt")
            EndStep();
    }

    private void EndStep()
    {
        // Both triggers can fire in one visit, and the player stays close for many frames; the
        // flag lets OnAnimationEnd run just once.
        if (!updatePlayer)
            return;

        updatePlayer = false;
        boss.OnAnimationEnd();
    }
}
