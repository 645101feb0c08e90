/*
 * Runs the shield through its intro, loop and stop clips. isUp is true only in the loop, and only
 * then does UpdatePlayer drain stamina and look for a reason to lower it. Lower plays the stop
 * clip, whose end returns the player to idle.
 */
namespace Dunko.Game.Actors;

/// <summary>Holds the shield up for as long as the button and the stamina last.</summary>
public sealed class PlayerState_Shield : PlayerState
{
    // The shield's cost is tuned per sixtieth of a second.
    private const float CostsPerSecond = 60;

    private bool isUp;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        isUp = false;
        player.animator.Play("shield_intro");
    }

    public override void Leave()
    {
        base.Leave();
        if (player.dunkoSpriteAnimator.Enabled)
            player.StopBoxerOverlay();
    }

    public override void UpdatePlayer()
    {
        if (InStoryBossRoom)
            player.CheckCollisionPlayerBoss();

        player.CheckSinglePlayerSpikes();
        // The collision checks can knock the bird into another state, which must not then be
        // charged stamina.
        if (!IsCurrent || !isUp)
            return;

        // Scaled by frame time, so a cost of 0.5 takes 30 stamina a second at any frame rate; the
        // tutorial charges nothing.
        if (!Config.isTutorial)
            player.SetStamina(player.stamina - Config.DUNKO_SHIELD_COST * CostsPerSecond * Time.Delta);

        // An AI bird never lets go, so only empty stamina brings its shield down here.
        bool wanted = player.isAI || player.IsShieldButtonDown();
        if (!wanted || player.stamina <= 0)
            Lower();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "shield_intro")
        {
            player.animator.Play("shield_loop");
            isUp = true;
        }
        else if (animationName == "shield_stop")
        {
            GoToIdle();
        }
    }

    public override void OnButtonPressed(string btnName)
    {
        if (btnName == "Left")
            player.Face(Direction.Left);
        else if (btnName == "Right")
            player.Face(Direction.Right);
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName is not ("hit_left" or "hit_right"))
            return;

        player.PlayBoxerOverlay("dunko_hit_shield_left");
        EventManager.TriggerEvent(EventManager.EventName.bossBoxerAttackShield);
    }

    private void Lower()
    {
        // Cleared at once so the next update neither charges again nor restarts the stop clip.
        isUp = false;
        player.animator.Play("shield_stop");
        if (player.isAI)
            player.AIManagerActionEnd();
    }
}
