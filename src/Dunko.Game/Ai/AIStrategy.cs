namespace Dunko.Game.Ai;

/// <summary>The plans that an <see cref="AIManager"/> can follow; <see cref="AIStrategies"/> lists their steps.</summary>
public enum AIStrategy
{
    Offensive = 1,
    Defensive,
    FreeRoam,
    Wait,
    BreakTile,
    Tutorial_Still,
    Tutorial_Shooting,
    Tutorial_ShootingForParry,
    OffensivePaint,
    PaintTiles,
    OffensiveCoins,
    GoGrabCoins,
    WaitAfterHit,
    Robo_Sleep,
    Robo_ChasePlayer,
    Robo_FreeRoam,
    Robo_Attack,
    Robo_Wait,
    Robo_Pushed,
    Forest_Sleep,
    Forest_ChasePlayer,
    Forest_Attack,
    Turret_Sleep,
    Turret_Attack,
    Turret_BlockedWithOtherEnemy,
    FreeRoamAndShoot,
    ActivateSpecialOnMap,
    WaitAfterFrozen,
}
