/*
 * Holds the player in ice until secondsLeft runs out. The countdown waits for the opening clip to
 * end, which sets checkTimer. From then on UpdatePlayer takes off frame time, button presses take
 * off extra, and reaching zero leads to FrozenExit.
 */
namespace Dunko.Game.Actors;

/// <summary>Stuck in a block of ice; mashing buttons rocks the block and thaws it sooner.</summary>
public sealed class PlayerState_Frozen : PlayerState
{
    private const float WobblePixels = 3;

    private float secondsLeft;
    private bool checkTimer;
    private bool freezeByHit;
    private int shakeDirection;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.SnapToTile();
        checkTimer = false;
        secondsLeft = Config.DUNKO_FROZEN_TIME;
        shakeDirection = 1;
        // Without data the flag keeps the value it last had.
        freezeByHit = data?.BoolData ?? freezeByHit;
        player.animator.Play(freezeByHit ? "frozen_start_hit" : "frozen_start");
        player.ReadyFirstStep();
        if (player.isAI)
            player.aiManager.ChangeStrategyAndPlay(AIStrategy.WaitAfterFrozen, 1);
    }

    public override void Leave()
    {
        base.Leave();
        // A press leaves the sprite 3 pixels off centre, so it has to be centred again on the way
        // out.
        player.SpriteTransform.AnchoredPosition = Vector2.Zero;
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is not ("frozen_start" or "frozen_start_hit"))
            return;

        player.KeepPlaying("frozen_loop");
        checkTimer = true;
    }

    public override void OnButtonPressed(string btnName)
    {
        if (!checkTimer)
            return;

        // With a factor of 10 and a frame of 0.02 seconds, one press saves 0.2 seconds. The exit
        // itself waits for the next UpdatePlayer.
        secondsLeft -= Time.Delta * Config.DUNKO_REDUCE_FROZEN_TIMER_BY_INPUT;
        player.SpriteTransform.AnchoredPosition = new Vector2(shakeDirection * WobblePixels, 0);
        shakeDirection = -shakeDirection;
    }

    public override void UpdatePlayer()
    {
        if (!checkTimer)
            return;

        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            player.SetState<PlayerState_FrozenExit>();
    }
}
