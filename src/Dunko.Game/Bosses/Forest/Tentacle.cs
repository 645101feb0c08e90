namespace Dunko.Game.Bosses;

/// <summary>A pooled root that cracks the ground, bursts out of it, and sinks back.</summary>
public sealed class Tentacle : PooledMachine<TentacleState>
{
    protected override void OnUpdate() => animator.Speed = FightClock.Speed;

    /// <summary>Readies a new tentacle and parks it for the pool to hand out.</summary>
    public void SetTentacle()
    {
        LinkAnimations();
        StartStateMachine<TentacleState_Sleep>();
    }

    public void Reset()
    {
        GameObject.SetActive(true);
        SetState<TentacleState_Idle>();
        SetAnimation("spawn");
        SoundManager.Play(s => s.SFX_BOSS2_TENTACLE_OUT);
    }

    public void SetPosition(Vec2 pos) => rt.AnchoredPosition = pos.Corner();

    public Vec2 GetCurrentPosition() => Utils.GetCellAt(rt.AnchoredPosition + new Vector2(0.5f, -0.5f) * GameConfig.TILE_SIZE);

    public void SetCollision(bool b)
    {
        var cell = GetCurrentPosition();
        if (b)
            BossGrid.Harden(cell, Level.LASER_WALL_ID);
        // Only its own mark: an egg laid on it since holds the cell now.
        else if (BossGrid.Get(cell) == Level.LASER_WALL_ID)
            BossGrid.Set(cell, 0);
    }

    public void UpdateTentacle() => CurrentState.UpdateTentacle();
}
