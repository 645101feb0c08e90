/*
 * Winds up a single punch whose outcome is decided at the "ultra_punch" event, by reach alone.
 * Until "stop_check" arrives, the inherited UpdatePlayer may still give the attack up. Finish then
 * ends the step after a hit or tires the boxer after a miss.
 */
namespace Dunko.Game.Bosses;

/// <summary>One charged punch that no shield stops, and that throws the player against the far wall.</summary>
public sealed class BossState_BoxerThirdAttack : BoxerCombination
{
    private const int LastRow = 16;
    private const float ThrowSpeed = 5555;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Perform("punch_05", "third_combo");
        Raise(EventManager.EventName.bossBoxerPunchThree);
        SoundManager.Play(s => s.SFX_BOSS4_CHARGED);
    }

    public override void PrintEvent(string eventName)
    {
        // From here on, stepping out of reach no longer cancels the attack, but it still avoids
        // the punch.
        if (eventName == "stop_check")
            updatePlayer = false;
        if (eventName != "ultra_punch")
            return;

        if (IsPlayerInReach && !attackSuccess && !mainPlayer.isDead)
            ThrowPlayer();
        mainPlayer.PrintEvent(eventName);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "ultra_punch")
            Finish();
    }

    private void ThrowPlayer()
    {
        attackSuccess = true;
        SoundManager.Play(s => s.SFX_BOSS4_CHARGED_PUNCH);
        bossBoxer.SetNegative();

        // The push covers the rows left to row 16, and at least one: row 12 gives 4, row 16 gives
        // 1. Both Config values are set before the player enters the pushed state.
        Config.DUNKO_SHIELD_TILES_TO_PUSH = Math.Max(1, LastRow - mainPlayer.GetCurrentTileY());
        Config.DUNKO_PUSHED_SPEED = ThrowSpeed;
        Raise(EventManager.EventName.bossBoxerPushToWall);
        mainPlayer.SetState<PlayerState_Pushed>(new FSMData { IntData = (int)Direction.Down, BoolData3 = true });
    }
}
