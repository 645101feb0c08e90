namespace Dunko.Game.Bosses;

/// <summary>The six kinds of boss.</summary>
public enum BossType
{
    Boss,
    BossLaser,
    BossBoxer,
    BossForest,
    BossDuck,
    BossBiker,
}
