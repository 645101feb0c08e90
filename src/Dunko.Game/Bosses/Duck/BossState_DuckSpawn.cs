/*
 * Runs one pound from animation events: "cover" makes the birds shield, "spawn" brings the arm
 * down, calls birds and hits the stage. Early pounds introduce one bird each; once isFirstSpawn is
 * false, they revive the fallen instead. The bird list and that flag live on BossDuck, while
 * botToSpawn belongs to this state.
 */
namespace Dunko.Game.Bosses;

/// <summary>Pounds the stage: birds drop in, every bomb goes off, and only a shield saves the player.</summary>
public sealed class BossState_DuckSpawn : DuckBossState
{
    private const int SpawnRadius = 4;

    /// <summary>
    /// Index of the next bird in bossDuck.bots. Enter does not reset it, so a later pound goes on
    /// to the next bird.
    /// </summary>
    private int botToSpawn;

    private static GameManager Game => GameManager.instance;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.Perform("punch", "spawn");
        SoundManager.Play(s => s.SFX_BOSS6_GRITA_GOLPEA);
        // Lifts the arm left down by an earlier pound, so that LowerArm can record the terrain
        // afresh.
        SetUnderArmCollisions(false);

        // Skip(1) leaves out the player at index 0, and Except keeps birds already listed from
        // being added again on a later visit.
        if (bossDuck.isFirstSpawn && bossDuck.bots.Count < Config.BOSS_DUCK_BOTS_TO_SPAWN)
            bossDuck.bots.AddRange(Game.players.Skip(1).Except(bossDuck.bots).ToList());
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "cover")
            CoverBirds();
        else if (eventName == "spawn")
            Pound();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "spawn")
            return;

        boss.Hold("punch_loop");
        boss.OnAnimationEnd();
    }

    public void SetUnderArmCollisions(bool b)
    {
        if (b)
            bossDuck.LowerArm();
        else
            bossDuck.LiftArm();
    }

    public void HitStage()
    {
        Game.StartShake();
        // Shielding or being invulnerable avoids the damage. Bombs are set off afterwards in
        // either case.
        if (!mainPlayer.IsCurrentState<PlayerState_Shield>() && !mainPlayer.invulnerable)
            mainPlayer.ReceiveDamage(Config.DUNKO_HEALTH_STORY_MODE);
        Game.EndBombsTimer();
    }

    private static void CoverBirds()
    {
        // Starts at 1 because index 0 is the player.
        for (int i = 1; i < Game.players.Count; i++)
        {
            LiveThing bird = Game.players[i];
            bool isOnStage = !bird.IsCurrentState<EnemyState_Sleep>() && !bird.IsCurrentState<PlayerState_TeleportIn>();
            if (bird.isAI && !bird.isDead && isOnStage)
                bird.SetState<EnemyState_ShieldCover>();
        }
    }

    private void Pound()
    {
        SetUnderArmCollisions(true);
        // Lowering the arm may have taken the duck out of this state; the rest of the pound is
        // then dropped.
        if (!IsCurrent)
            return;

        Raise(EventManager.EventName.bossDuckRage);
        if (bossDuck.isFirstSpawn)
            CallNextBird();
        else
            ReviveFallenBirds();
        HitStage();
    }

    private void CallNextBird()
    {
        if (botToSpawn >= bossDuck.bots.Count)
            return;

        TeleportIn(bossDuck.bots[botToSpawn++]);
        // With 3 birds to spawn, the third call makes this 3 < 3, which is false, and later pounds
        // revive instead.
        bossDuck.isFirstSpawn = botToSpawn < Config.BOSS_DUCK_BOTS_TO_SPAWN;
    }

    private void ReviveFallenBirds()
    {
        foreach (LiveThing bird in bossDuck.bots)
        {
            // A dead bird whose sprite is still showing is passed over and can return on a later
            // pound.
            if (!bird.isDead || bird.playerSpriteObject.ActiveSelf)
                continue;

            Game.players.Add(bird);
            bird.Transform.SetParent(Level.instance.middleLayer);
            TeleportIn(bird);
        }
    }

    private void TeleportIn(LiveThing bird)
    {
        // Picks a tile near the player, with a radius of 4 and the arm's row as further inputs.
        Vec2 tile = Utils.GetRandomNearPosition(mainPlayer.GetCurrentPosition(), SpawnRadius, BossDuck.ArmRow);
        bird.SetPlayerPosition(tile.x, tile.y);
        // A revived bird still carries its death, so the flag and health are restored before it
        // teleports in.
        bird.isDead = false;
        bird.SetHealth(Config.BOSS_DUCK_BOTS_HEALTH);
        bird.SetState<PlayerState_TeleportIn>();
    }
}
