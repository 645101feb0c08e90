namespace Dunko.Game.Ai;

/// <summary>A turret dozing until the hero comes near in its row or column, on any floor.</summary>
public sealed class TurretState_Rest : EnemyState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        enemy.animator.Play("rest");
    }

    public override void UpdatePlayer()
    {
        var range = new Vec2(Config.TURRET_DISTANCE_TO_DETECT_PLAYER_X, Config.TURRET_DISTANCE_TO_DETECT_PLAYER_Y);
        bool isInLine = Utils.IsAlignedToPosition(MainPlayer.GetCurrentPosition(), enemy.GetCurrentPosition(), Utils.EitherAxis);
        if (isInLine && IsHeroWithin(range))
            enemy.OnAIActionComplete();
    }
}
