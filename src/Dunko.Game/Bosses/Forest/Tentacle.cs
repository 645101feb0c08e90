namespace Dunko.Game.Bosses;

/// <summary>A pooled root that cracks the ground, bursts out of it, and sinks back.</summary>
public sealed class Tentacle : BossProp
{
    public FiniteStateMachine<TentacleState> stateMachine = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        stateMachine = new FiniteStateMachine<TentacleState>(GameObject);
        SetTentacle();
    }

    /// <summary>Parks the tentacle, ready for the pool to hand out.</summary>
    public void SetTentacle() => SetState<TentacleState_Sleep>();

    public void Reset()
    {
        GameObject.SetActive(true);
        SetState<TentacleState_Idle>();
        SetAnimation("spawn");
        SoundManager.Play(s => s.SFX_BOSS2_TENTACLE_OUT);
    }

    public void SetPosition(Vec2 pos) => Transform.AnchoredPosition = BossGrid.Corner(pos.x, pos.y);

    public int GetCurrentTileX() => Utils.GetTileFromPosition(Transform.AnchoredPosition.X + GameConfig.TILE_SIZE / 2);

    public int GetCurrentTileY() => -Utils.GetTileFromPosition(Transform.AnchoredPosition.Y - GameConfig.TILE_SIZE / 2);

    public Vec2 GetCurrentPosition() => new(GetCurrentTileX(), GetCurrentTileY());

    public void SetCollision(bool b) => BossGrid.Set(GetCurrentPosition(), b ? Level.LASER_WALL_ID : 0);

    public void UpdateTentacle() => stateMachine.CurrentState?.UpdateTentacle();

    public override void AnimationComplete(string animationName) => stateMachine.CurrentState?.AnimationComplete(animationName);

    public override void PrintEvent(string eventName) => stateMachine.CurrentState?.PrintEvent(eventName);

    public void SetState<T>(FSMData? data = null) where T : TentacleState => stateMachine.SetState<T>(data);
}
