/*
 * Moves the boss node by node along walkPath, which must hold at least one node; BossLaser.Walk
 * ends the step itself when the path is empty. With each update the stride advances, the ring's
 * cells follow when the boss enters a new cell, and the goal marker is placed again. Reaching the
 * last node ends the step.
 */
namespace Dunko.Game.Bosses;

/// <summary>Walks its path, carrying the shield ring along.</summary>
public sealed class BossState_Chase : LaserBossState
{
    private BossStride stride;
    private int pathIndex;
    private bool canMove;
    private Vec2 lastPosition;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        lastPosition = boss.GetCurrentPosition();
        pathIndex = 0;
        StartChase();
    }

    public override void Leave()
    {
        base.Leave();
        bossLaser.goalMarker.GameObject.SetActive(false);
    }

    public override void UpdatePlayer()
    {
        if (!canMove || boss.isDead)
            return;

        ApplyMovement();
        // The marker is placed relative to the boss, so its offset shrinks as the boss nears the
        // goal: goal 300 and boss 180 give 120.
        bossLaser.goalMarker.AnchoredPosition = boss.walkPath[^1].Cell.Corner() - boss.Transform.AnchoredPosition;
        // ApplyMovement may just have ended the walk or left this state, and the marker that Leave
        // hid must not come back.
        bossLaser.goalMarker.GameObject.SetActive(canMove && IsCurrent);
    }

    public void StartChase()
    {
        SetTargetNode();
        canMove = true;
    }

    private void SetTargetNode()
    {
        boss.currentSpeed = Config.BOSS_LASER_CHASE_SPEED;
        stride.Aim(boss, boss.walkPath[pathIndex]);
        boss.Hold(stride.Facing switch
        {
            Direction.Down => "down",
            Direction.Up => "up",
            Direction.Right => "right",
            _ => "left",
        });
    }

    private void ApplyMovement()
    {
        bool arrived = stride.Advance(boss, boss.currentSpeed);
        RefreshCollision();
        if (!arrived)
            return;

        SoundManager.Play(s => s.SFX_BOSS3_MOVES);
        if (++pathIndex < boss.walkPath.Count)
        {
            SetTargetNode();
            return;
        }

        // Cleared before the step ends, because OnAnimationEnd may start another walk, which
        // clearing it afterwards could stop.
        canMove = false;
        boss.Hold("idle_01");
        boss.OnAnimationEnd();
    }

    private void RefreshCollision()
    {
        Vec2 tile = boss.GetCurrentPosition();
        if (tile == lastPosition)
            return;

        // Release must come before the claim: both use one list of cells, and releasing second
        // would free the new ring as well.
        bossLaser.SetShieldCollision(false, lastPosition);
        lastPosition = tile;
        bossLaser.SetShieldCollision(true, tile);
    }
}
