using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Walks inside a shield ring, and must drop it to switch its laser fence on.</summary>
public sealed partial class BossLaser : Boss
{
    /// <summary>The walk is kept within these columns and rows, clear of the fence along the border.</summary>
    public const int WalkLeft = 4, WalkRight = 27, WalkTop = 6, WalkBottomMargin = 2;

    public BossShield shield = null!;
    public List<BossShield> extraShields = [];
    public List<Vec2> tilesForShieldCollision = [];

    /// <summary>Shows where the ring will be at the end of a walk.</summary>
    public Transform goalMarker = null!;

    private readonly List<Vec2> extraRingTiles = [];

    protected override void OnStart()
    {
        base.OnStart();
        SetShield(false);
        laserCorners = GetLaserCorners();
    }

    public override void RunStep(AnimationInspector step, AnimationManager script)
    {
        switch (step.animationType)
        {
            case AnimationType.Laser_Intro:
                Hold("idle_intro");
                shield.Show("warn");
                script.OnAnimationEnd();
                break;
            case AnimationType.Laser_Idle:
                SetState<BossState_LaserIdle>(new FSMData { BoolData = step.boolData });
                script.OnAnimationEnd();
                break;
            case AnimationType.Laser_Shield_Off:
                SetShield(false);
                SetVulnerability(true);
                script.OnAnimationEnd();
                break;
            case AnimationType.Laser_GoToDunko:
                AnimationManager.SetPathToPlayer(this, false);
                Walk(script);
                break;
            case AnimationType.Laser_PrepareForLasers:
                ChooseRandomLaser();
                AnimationManager.SetPathToPosition(this, bossPositionsForLasers[laserToUse], true);
                Walk(script);
                break;
            case AnimationType.Laser_CreateLasers:
                SetState<BossState_TurnLasers>();
                break;
            case AnimationType.Laser_TurnOffLasers:
                TurnOffLasersOnStage();
                break;
            case AnimationType.Laser_IdleNoShield:
                Hold("vulnerable");
                script.OnAnimationEnd();
                break;
            case AnimationType.Laser_IncreaseSpeed:
                Config.BOSS_LASER_CHASE_SPEED = step.newChaseSpeed;
                OnAnimationEnd();
                break;
            case AnimationType.Laser_TripleShield:
                SetState<BossState_TripleShield>(new FSMData { FloatData = step.waitTime, FloatData2 = step.floatValue });
                break;
        }
    }

    public override void AnimationComplete(string animationName)
    {
        base.AnimationComplete(animationName);
        if (animationName == "no_laser")
            Hold("idle_01");
    }

    public override void ClearHazards()
    {
        TurnOffLasersOnStage();
        StopAllTasks();
        SetShieldCollision(false, default);
        foreach (Vec2 cell in extraRingTiles)
            BossGrid.Set(cell, 0);
        extraRingTiles.Clear();
        TurnOffStageLasers();

        SetShield(false);
        foreach (BossShield extra in extraShields)
            extra.GameObject.SetActive(false);
        base.ClearHazards();
    }

    public void SetShield(bool b) => shield.GameObject.SetActive(b);

    /// <summary>The body's cells are never released here: the ring sweeps over them as the boss walks away.</summary>
    public override void SetVulnerability(bool b)
    {
        tilesForCollision.Clear();
        if (!b)
            return;

        Vec2 tile = GetCurrentPosition();
        foreach (Vec2 cell in new TileArea(tile.x - bossSize.x, tile.y - bossSize.y, tile.x + bossSize.x - 1, tile.y - 1))
        {
            if (SurvivesBombAt(cell))
                Claim(cell, Level.BOSS_ID);
        }
    }

    /// <summary>Claims the ring one cell outside the body at <paramref name="pos"/>, or releases the claimed one.</summary>
    public void SetShieldCollision(bool b, Vec2 pos)
    {
        if (!b)
        {
            ReleaseRing();
            return;
        }

        var ring = new TileArea(pos.x - bossSize.x - 1, pos.y - bossSize.y - 1, pos.x + bossSize.x, pos.y);
        foreach (Vec2 cell in ring)
        {
            if (!IsRingCell(ring, cell) || !SurvivesBombAt(cell))
                continue;

            BossGrid.Set(cell, Level.BOSS_SHIELD_ID);
            tilesForShieldCollision.Add(cell);
            if (Utils.IsAnyPlayerInPosition(cell.x, cell.y) && !MainPlayer.invulnerable)
                MainPlayer.ReceiveDamage(Config.DUNKO_HEALTH_STORY_MODE);
        }
    }

    /// <summary>Claims or releases one of the wide rings of the triple shield.</summary>
    public void SetExtraRingCollision(TileArea ring, bool enable)
    {
        foreach (Vec2 cell in ring)
        {
            if (!IsRingCell(ring, cell) || !SurvivesBombAt(cell))
                continue;

            BossGrid.Set(cell, enable ? Level.BOSS_SHIELD_ID : 0);
            if (enable)
                extraRingTiles.Add(cell);
            else
                extraRingTiles.Remove(cell);
        }
    }

    /// <summary>Drops the ring and leaves the body open to blasts.</summary>
    public void DropShield()
    {
        shield.SetAnimation("off_btn");
        SetShieldCollision(false, default);
        SetVulnerability(true);
    }

    /// <summary>Keeps the walk, and with it the ring, clear of the fence.</summary>
    public void RemoveBorderTiles()
    {
        int bottom = Level.instance.levelHeight - WalkBottomMargin;

        // The path's nodes belong to the board's graph, so they are replaced, not moved.
        for (int i = 0; i < walkPath.Count; i++)
        {
            Vec2 tile = walkPath[i].Cell;
            walkPath[i] = new Node(Math.Clamp(tile.x, WalkLeft, WalkRight), Math.Min(Math.Max(tile.y, WalkTop), bottom));
        }
    }

    protected override bool MayChangePhaseAfter(AnimationType step) => step == AnimationType.Laser_TurnOffLasers;

    private static bool IsRingCell(TileArea ring, Vec2 cell) => ring.IsBorder(cell) && BossGrid.Get(cell) != Level.LASER_WALL_ID;

    private void ReleaseRing()
    {
        foreach (Vec2 cell in tilesForShieldCollision)
        {
            if (cell.x == 0)
                BossGrid.Set(cell, Level.LASER_WALL_ID);
            else if (BossGrid.Get(cell) != Level.BOMB_ID)
                BossGrid.Set(cell, 0);
        }

        tilesForShieldCollision.Clear();
    }

    private void Walk(AnimationManager script)
    {
        RemoveBorderTiles();
        if (walkPath.Count == 0)
            script.OnAnimationEnd();
        else
            SetState<BossState_Chase>();
    }
}
