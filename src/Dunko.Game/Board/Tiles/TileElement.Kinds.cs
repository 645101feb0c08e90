namespace Dunko.Game.Board;

public partial class TileElement
{
    /// <summary>The kind of a tile, which decides how the board files it.</summary>
    public enum TileType
    {
        Tile,
        Mark,
        Weak,
        Paint,
        PaintedWall,
        Boss,
        Door,
        Door_Boss,
        Sign,
        DoorFall,
        Resorte,
        Stairs,
        EnemyMark,
        DoorEndLevel,
        Key,
        Map,
        Door_Lockable,
        Egg,
        Collectable,
        Spikes,
        BossLaser,
        LaserWall,
        Saw,
        BossBoxer,
        BossForest,
        BossDuck,
        Bot,
        WeakStronger,
        Boss2,
        Floor,
        Edge,
        Checkpoint,
        Secret,
        BossForest2,
        Animation,
        BossBiker,
        BossLaser2,
        BossBoxer2,
        SingleSpike,
    }

    /// <summary>What must have happened for a hole or a cut-scene tile to be built.</summary>
    public enum ConditionToShow
    {
        None,
        HasKey,
        BrokenBridge,
    }

    /// <summary>The nine pieces of a paint splash.</summary>
    public enum TileExplosionId
    {
        UpLeft,
        UpCenter,
        UpRight,
        MiddleRight,
        DownRight,
        DownCenter,
        DownLeft,
        MiddleLeft,
        MiddleCenter,
        None,
    }
}
