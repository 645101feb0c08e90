/*
 * Carries the boxer along boss.walkPath, which needs at least one node. Enter aims at the first
 * node, UpdatePlayer advances the stride each frame, and on arrival ApplyMovement either aims at
 * the last node or ends the step.
 */
namespace Dunko.Game.Bosses;

/// <summary>Dashes to the end of its path in two strides, flattening what lies on it.</summary>
public sealed class BossState_BoxerGoTo : BoxerBossState
{
    private BossStride stride;
    private int pathIndex;
    private bool canMove;
    private bool turnCollisionOnEnd;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // With the player dead the state stays inert: data is not read, and UpdatePlayer does
        // nothing.
        canMove = !mainPlayer.isDead;
        if (!canMove)
            return;

        turnCollisionOnEnd = data!.BoolData;
        bossBoxer.SetBoxerCollision(Footprint.Free);
        SoundManager.Play(s => s.SFX_BOSS4_MOVES_FAST);
        boss.Hold(data.StringData);
        SetTargetNode(0);
    }

    public override void UpdatePlayer()
    {
        if (canMove && !boss.isDead)
            ApplyMovement();
    }

    private void SetTargetNode(int index)
    {
        pathIndex = index;
        boss.currentSpeed = Config.BOSS_BOXER_CHASE_SPEED;
        stride.Aim(boss, boss.walkPath[index]);
    }

    private void ApplyMovement()
    {
        if (!stride.Advance(boss, boss.currentSpeed))
            return;

        int last = boss.walkPath.Count - 1;
        // Nodes in between are not aimed at: a path of five goes to index 0, then 4. With one
        // node, last is 0 and the dash ends after the first stride.
        if (pathIndex < last)
        {
            SetTargetNode(last);
            return;
        }

        canMove = false;
        if (turnCollisionOnEnd)
            bossBoxer.SetBoxerCollision(Footprint.Solid);
        CheckTileBreak();
        boss.OnAnimationEnd();
    }

    private void CheckTileBreak()
    {
        // Covers the whole path, including the nodes that the strides did not aim at.
        foreach (Node node in boss.walkPath)
        {
            Vec2 cell = node.Cell;
            Boss.CheckTileBreak(cell.x, cell.y);
            BossGrid.DetonateBomb(cell);
        }
    }
}
