/*
 * Carries out the steps in which a bot bombs, kicks, shields itself or waits. An attack on a
 * player first takes aim, then settles the bomb type, and DropAhead picks the tile before Drop
 * hands all of it to the dropping state. A step that cannot be carried out mostly falls back to
 * another strategy, so that the bot does not stand before an impossible task. The target fields
 * read here are set beforehand by the choosing steps.
 */
namespace Dunko.Game.Ai;

// A bot's attacks, and its waits between them.
public sealed partial class AIManager
{
    private const float MinRandomWait = 0.3f;
    private const float MaxRandomWait = 1;

    /// <summary>A paint bomb is only worth a kick with this much room to slide.</summary>
    private const int MinPaintRun = 2;

    /// <summary>
    /// Without a player to shoot at, no aim is taken and the bomb is a normal one, though a special
    /// already on the map may still be set off.
    /// </summary>
    private void PlaceBombInFacingDir(bool shootingToAPlayer)
    {
        if (shootingToAPlayer && !TakeAim())
        {
            FallBackTo(AIStrategy.Wait);
            return;
        }

        // Story rooms skip the roll, so bots there drop normal bombs only.
        bool wantsSpecial = !Config.IsStory && Rng.Value <= Config.BOT_CHANCE_TO_USE_SPECIAL;
        if (wantsSpecial && player.specialOnMap != null)
            FallBackTo(AIStrategy.ActivateSpecialOnMap);
        else
            DropAhead(wantsSpecial && shootingToAPlayer ? UsableSpecial() : BombType.Normal);
    }

    /// <summary>Turns to the target, provided that the line to it is clear.</summary>
    private bool TakeAim()
    {
        // Existence is tested first, because the next test reads the target's position.
        if (!playerToAttack.Exists() || !Utils.IsClearShotPosition(playerToAttack.GetCurrentPosition(), MyTile))
            return false;

        // Turned only once the line is clear, so a failed aim leaves the bot facing as before.
        player.facingDir = Utils.GetFacingDirectionToTarget(MyTile, playerToAttack.GetCurrentPosition());
        return true;
    }

    private BombType UsableSpecial()
    {
        var special = player.specialBombType;
        // Tutorials allow no special at all, and the paint mode none but poison.
        if (Config.isTutorial || (Config.gameMode == GameMode.Paint && special != BombType.Poison))
            return BombType.Normal;

        var (x, y) = player.TileAhead;
        // A drill needs the same tile one floor up to hold 0: for a bot on floor 0, any other
        // value on floor 1 turns the drill into a normal bomb.
        bool cannotBury = special == BombType.Drill && Level.instance.GetTileValue(x, y, player.currentFloor + 1) != 0;
        return cannotBury ? BombType.Normal : special;
    }

    private void DropBombToPaint(bool forceShoot)
    {
        // A forced shot needs neither a target nor a clear line. Otherwise a missing target sends
        // the bot roaming, while a blocked one makes it wait.
        if (forceShoot || (tileTarget != null && Utils.IsClearShotPosition(tileTarget.Position, MyTile)))
            DropAhead(BombType.Normal);
        else
            FallBackTo(tileTarget == null ? AIStrategy.FreeRoam : AIStrategy.Wait);
    }

    /// <summary>
    /// The requested type is used only on the tile ahead. The second choice, the bot's own tile,
    /// gets a normal bomb, and only if no bomb lies there yet.
    /// </summary>
    private void DropAhead(BombType bombType)
    {
        if (Utils.CanSpawnBombInPosition(player.TileAhead, player.currentFloor))
            Drop(player.TileAhead, bombType, stepBack: false);
        else if (Config.CAN_SPAWN_OVER_PLAYER && player.ValueOnMyFloor(MyTile) != Level.BOMB_ID)
            Drop(MyTile, BombType.Normal, Config.BOMB_OVER_PLAYER_PUSHES_BACK);
        else
            FallBackTo(AIStrategy.FreeRoam);
    }

    private void PlaceBombInTutorial()
    {
        if (Utils.CanSpawnBombInPosition(player.TileAhead, player.currentFloor))
            Drop(player.TileAhead, BombType.Normal, stepBack: false);
        else
            FallBackTo(AIStrategy.Wait);
    }

    private void Drop(Vec2 tile, BombType bombType, bool stepBack) =>
        player.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = tile, IntData = (int)bombType, BoolData = stepBack });

    private void Reflect(bool paintReflect, bool checkPlayerAligned)
    {
        var (ahead, dir) = (player.TileAhead, player.facingDir);
        // The run is counted from the tile ahead: one empty tile skips the kick, two allow it.
        bool noRoomToPaint = paintReflect
            && Utils.GetAmountOfEmptyTilesInDir(ahead.x, ahead.y, dir, MinPaintRun, player.currentFloor, true) < MinPaintRun;

        // In a deathmatch room the bots are allies, and only kick at the hero.
        bool wouldMissHero = checkPlayerAligned && Level.instance.levelConfig.deathMatch
            && !Utils.IsMainPlayerFirstAligned(MyTile.x, MyTile.y, dir);

        // A pointless kick is reported as done, not as failed, so it causes no change of strategy
        // here.
        if (noRoomToPaint || wouldMissHero)
            OnAIActionComplete();
        else
            player.SetState<PlayerState_Reflect>(new FSMData());
    }

    /// <summary>
    /// Shares its state with the kick; BoolData is what tells the shield apart.
    /// </summary>
    private void UseShield() => player.SetState<PlayerState_Reflect>(new FSMData { BoolData = true });

    private void CheckIfPlayerUsingShield() => player.SetState<EnemyState_CheckPlayerUsingShield>();

    private void CheckWeakNear() => CompleteOrFallBack(Utils.IsValueAround(Level.WEAK_ID, MyTile), AIStrategy.FreeRoam);

    private void ActivateSpecial()
    {
        // Read before the blast, which can change the state during the call. With no special on
        // the map nothing changes, and the bot goes roaming.
        var stateBefore = player.GetCurrentState();
        player.specialOnMap?.ActivateSpecial();

        // A bot caught in its own blast must sit out the hit, whose end restarts the AI.
        if (player.GetCurrentState() == stateBefore)
            FallBackTo(AIStrategy.FreeRoam);
    }

    /// <summary>
    /// The wait after a shot outranks the random one, which outranks the fixed time: with both
    /// flags set, the bomb range counts.
    /// </summary>
    private static float DurationOf(AIAction wait)
    {
        if (wait.WaitAfterShoot)
            return Rng.Range(Config.BOT_MIN_WAIT_AFTER_BOMB, Config.BOT_MAX_WAIT_AFTER_BOMB);
        return wait.RandomTime ? Rng.Range(MinRandomWait, MaxRandomWait) : wait.TimeToWait;
    }

    private void TimeToWait(float timeToWait) => player.SetState<EnemyState_Wait>(new FSMData { FloatData = timeToWait });
}
