/*
 * Plays a reaction that depends on the state the bird came from, then waits for both the timer and
 * the clip before going back to idle; in story mode the timer is enough. When BoolData is set, a
 * knock-back runs alongside the timer. If that slide finishes first, the bird ends up stunned
 * instead of idle.
 */
namespace Dunko.Game.Actors;

/// <summary>Reels from a hit; one taken under a boss also throws the bird clear.</summary>
public sealed class PlayerState_Hit : PlayerState
{
    private readonly TileSlide knockBack = new();
    private float secondsLeft;
    private bool hitAnimationComplete;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        SnapIfInterrupted();
        hitAnimationComplete = false;
        secondsLeft = Config.DUNKO_HIT_TIME;
        // The state effect is hidden for the length of the hit, and Leave shows it again.
        if (player.isPoisoned)
            player.ShowStateFxAnimator(false);

        SoundManager.Play(s => s.SFX_HIT);
        PlayReaction();
        if (data is { BoolData: true })
            StartKnockBack();
    }

    public override void Leave()
    {
        base.Leave();
        knockBack.Stop();

        // Also when the poison has run out meanwhile, or the next one would never show.
        player.ShowStateFxAnimator(true);
    }

    public override void UpdatePlayer()
    {
        if (secondsLeft > 0)
            secondsLeft -= Time.Delta;
        else if (hitAnimationComplete || InStory)
            GoToIdleOrTutorialIdle();

        // Leave stops the slide, so a hit that ended just above does not push the bird any
        // further.
        if (knockBack.IsMoving)
            ApplyMovement();
    }

    public override void AnimationComplete(string animationName)
    {
        // PlayReaction may have started either clip, so the end of either one counts.
        if (animationName is "hit" or "frozen_exit_hit")
            hitAnimationComplete = true;
    }

    private void PlayReaction()
    {
        switch (player.GetPreviousState())
        {
            case PlayerState_Frozen or PlayerState_FrozenPushed:
                player.animator.Play("frozen_exit_hit");
                player.PlayIceShatter();
                break;
            // In story mode a hit during the thaw lets the thaw clip run on, and once the ice has
            // broken no clip is touched. In the other modes a thawing bird falls to the default
            // case and plays "hit".
            case PlayerState_FrozenExit thaw when InStory:
                if (!thaw.iceBreak)
                    player.KeepPlaying("frozen_exit_hit");

                break;
            default:
                player.animator.Play("hit");
                break;
        }
    }

    private void StartKnockBack()
    {
        Vec2 start = player.GetCurrentPosition();
        Vec2 nearestFree = Utils.GetFirstMatchingTileInDir(start, out Vec2? vector);
        // Without a vector there is nowhere to be thrown, and the hit is played out on the spot.
        // Otherwise the slide is as long as the distance to the free tile found.
        if (vector is { } way)
            knockBack.Start(player, Utils.GetIntDirFromVecDir(way), Utils.GetManhattanDistance(nearestFree, start));
    }

    private void ApplyMovement()
    {
        if (player.ValueOnMyFloor(knockBack.NextTile) == Level.WALL_ID)
        {
            knockBack.Stop();
            player.SnapToTile();
        }
        else
        {
            knockBack.Advance(Config.DUNKO_PUSHED_SPEED_BY_BOSS);
        }

        // Reached both by a wall and by a completed slide, so either way the stun replaces what is
        // left of the hit.
        if (!knockBack.IsMoving)
            player.SetState<PlayerState_Stunned>();
    }
}
