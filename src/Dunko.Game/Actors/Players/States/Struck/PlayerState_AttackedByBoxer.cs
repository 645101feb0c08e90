/*
 * Plays out one of three boxer attacks, chosen by the integer in the entry data. Clip events reach
 * PrintEvent, which shows each punch as an overlay and notes the last one; clip ends reach
 * AnimationComplete, which decides when the beating is over. The combos finish through
 * ReceiveDamageBossLevel, the push-back by entering the wall bounce.
 */
namespace Dunko.Game.Actors;

/// <summary>Takes a beating from the boxer, whose clips send each punch here as an event.</summary>
public sealed class PlayerState_AttackedByBoxer : PlayerState
{
    private const int LivesLost = 1;

    private Attack attack;
    private bool wasPunched;
    private bool lastHit;

    /// <summary>
    /// Enter casts an integer to this enum, so the order matters to callers: 0 is PushBack, 1
    /// FirstCombo, 2 SecondCombo.
    /// </summary>
    private enum Attack
    {
        PushBack,
        FirstCombo,
        SecondCombo,
    }

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        attack = (Attack)data!.IntData;
        wasPunched = false;
        lastHit = false;
        SnapIfInterrupted();
        player.animator.Play(attack == Attack.PushBack ? "idle_back" : "attacked_by_boxer");
    }

    /// <summary>However the beating ends, even by a blast, the bird is whole and visible again.</summary>
    public override void Leave()
    {
        base.Leave();
        player.StopBoxerOverlay();
        player.playerSpriteObject.SetActive(true);
        // The list pattern matches only when the first enemy is the boxer; an empty list skips the
        // call.
        if (GameManager.instance.enemies is [BossBoxer boxer, ..])
            boxer.DestroyBlackBar();
    }

    public override void PrintEvent(string eventName)
    {
        switch (eventName)
        {
            case "hit_left":
                TakePunch("dunko_hit_left");
                break;
            case "hit_right":
                TakePunch("dunko_hit_right");
                break;
            case "hit_back":
                TakePunch("dunko_hit_back");
                break;
            case "last_hit":
                lastHit = true;
                break;
            case "hit_sound" when attack == Attack.PushBack:
                SoundManager.Play(s => s.SFX_BOSS4_CHARGED_PUNCH);
                break;
        }
    }

    public override void AnimationComplete(string animationName)
    {
        switch (animationName)
        {
            case "hit_back" when attack == Attack.SecondCombo:
            // Left punches can repeat within the first combo, so this end counts only after the
            // last_hit event.
            case "hit_left" when attack == Attack.FirstCombo && lastHit:
                player.ReceiveDamageBossLevel(LivesLost);
                break;
            case "black_bar":
                player.SetState<PlayerState_WallBounce>(new FSMData { IntData = LivesLost });
                break;
        }
    }

    private void TakePunch(string clip)
    {
        // A push-back starts on idle_back and changes to the beaten clip at the first punch;
        // wasPunched keeps later punches from restarting it.
        if (attack == Attack.PushBack && !wasPunched)
            player.animator.Play("attacked_by_boxer");

        wasPunched = true;
        player.PlayBoxerOverlay(clip);
    }
}
