/*
 * Sets up the duck's arena and turns script steps into its states, which call back for the arm and
 * the birds. OnStart fences the arena, records the cells under the arm and gathers the birds. The
 * arm works on the shared BossGrid: LowerArm saves the terrain and writes walls over it, and
 * LiftArm puts the terrain back, so the two must stay paired.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Meditates in its bath until a bomb disturbs it; then it pounds the stage and calls in other birds.</summary>
public sealed class BossDuck : Boss
{
    public const int ArmRow = 13;

    private static readonly TileArea Arena = new(10, 4, 20, 13);
    /// <summary>
    /// Eight cells in a single row, columns 13 to 20.
    /// </summary>
    private static readonly TileArea Arm = new(13, ArmRow, 20, ArmRow);

    public int[] healthForAttack = [];
    public int currentAttack;

    /// <summary>Some of the birds have yet to make their first entrance.</summary>
    public bool isFirstSpawn = true;

    public List<LiveThing> bots = [];
    public List<TileUnderArm> tilesUnderArm = [];

    /// <summary>
    /// While true, the saved values are the only record of the terrain, because the grid holds the
    /// arm's walls.
    /// </summary>
    private bool isArmDown;

    protected override void OnStart()
    {
        base.OnStart();
        startingPos = GetCurrentPosition();
        if (isDead)
            return;

        SetDuckCollision(Footprint.Hittable);
        SoundManager.Play(s => s.SFX_BOSS6_BANANDOSE);
        FenceBirdsIn();
        foreach (Vec2 cell in Arm)
            tilesUnderArm.Add(new TileUnderArm(cell));
        // Needs the list filled just above, and gives each cell a value before the arm first
        // drops.
        RefreshTilesUnderArmValues();
        GatherBirds();
    }

    public override void RunStep(AnimationInspector step, AnimationManager script)
    {
        switch (step.animationType)
        {
            case AnimationType.Duck_CheckIntroEnd:
                animator.Play("intro");
                break;
            case AnimationType.Duck_SetIdle:
                SetState<BossState_DuckIdle>();
                break;
            case AnimationType.Duck_SpawnDunkos:
                SetState<BossState_DuckSpawn>();
                break;
            case AnimationType.Duck_Dizzy:
                SetState<BossState_DuckDizzy>();
                break;
        }
    }

    public override void ClearHazards()
    {
        GameManager.instance.KillAllBots();
        // Gives the grid its terrain back; does nothing if the arm is already up.
        LiftArm();
        base.ClearHazards();
    }

    public void SetDuckCollision(Footprint state)
    {
        int value = BeginFootprint(state);
        var (x, y) = GetCurrentPosition();
        // The boss position is the bottom middle of the footprint. At (15, 8) with a bossSize of
        // (2, 3), it covers columns 13 to 17 and rows 6 to 8.
        foreach (Vec2 cell in new TileArea(x - bossSize.x, y - bossSize.y + 1, x + bossSize.x, y))
        {
            if (Trample(cell))
                Claim(cell, value);
        }
    }

    public bool CheckAttackChange() => TryRaisePhase(healthForAttack, ref currentAttack);

    /// <summary>Remembers the terrain under the arm: neither a passing bomb, nor the arm itself.</summary>
    public void RefreshTilesUnderArmValues()
    {
        // Reading the grid now would save the arm's own walls as terrain, and LiftArm would then
        // leave them behind.
        if (isArmDown)
            return;

        foreach (TileUnderArm tile in tilesUnderArm)
        {
            int value = BossGrid.Get(tile.position);
            // A bomb is saved as 0, so lifting the arm does not put back the mark of a bomb that
            // has since gone.
            tile.value = value == Level.BOMB_ID ? 0 : value;
        }
    }

    public void LowerArm()
    {
        RefreshTilesUnderArmValues();
        isArmDown = true;
        foreach (TileUnderArm tile in tilesUnderArm)
        {
            // Cells that fail this test get no wall, yet LiftArm still writes their saved value
            // back.
            if (SurvivesBombAt(tile.position))
                BossGrid.Set(tile.position, Level.LASER_WALL_ID);
        }
    }

    public void LiftArm()
    {
        if (!isArmDown)
            return;

        isArmDown = false;
        foreach (TileUnderArm tile in tilesUnderArm)
            BossGrid.Set(tile.position, tile.value);
    }

    protected override bool MayChangePhaseAfter(AnimationType step) =>
        step is AnimationType.Wait or AnimationType.Duck_SpawnDunkos;

    private static void FenceBirdsIn()
    {
        foreach (Vec2 cell in Arena)
        {
            // Only the rim becomes a barrier; the cells inside keep their terrain.
            if (Arena.IsBorder(cell))
                BossGrid.Set(cell, Level.BLOCKER_WALL_ID, Level.PATH_FLOOR);
        }
    }

    /// <summary>Reuses the birds of earlier rooms and makes the rest. All of them sleep until they are called.</summary>
    private void GatherBirds()
    {
        GameManager game = GameManager.instance;
        foreach (LiveThing bird in Persistence.instance.botsCreated.Take(Config.BOSS_DUCK_BOTS_TO_SPAWN))
        {
            // A bird already in the list must not be added twice, or the count below would come
            // out too low.
            if (!game.players.Contains(bird))
                game.players.Add(bird);
            bird.Transform.SetParent(Level.instance.middleLayer);
        }

        // The extra 1 stands for the player, who shares the list. For 3 birds, with the player and
        // one reused bird present, 3 + 1 - 2 makes 2 more. The count is taken once, before
        // CreateBot runs.
        for (int missing = Config.BOSS_DUCK_BOTS_TO_SPAWN + 1 - game.players.Count; missing > 0; missing--)
            game.CreateBot(0, 0, Direction.Left, true);
    }
}
