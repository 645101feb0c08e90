namespace Dunko.Game.Actors;

// What happens on each new cell that a sliding bomb enters.
public sealed partial class BombState_Moving
{
    private void EnterCell(Vec2 cell, Vec2 ahead)
    {
        if (bomb.TileAt(cell) == Level.BOMB_ID && BombAt(cell) is { } other)
        {
            if (!IsDrill)
                bomb.ExplodeAt(LastCell);
            if (other.bombType == BombType.Drill)
                return;

            other.ExplodeAt(cell);

            // A drill bores on through the egg that it set off, and holds its cell: it may stick there before its next one.
            if (IsDrill && !bomb.IsExploding)
            {
                bomb.Vacate(LastCell);
                Register(cell);
            }
            return;
        }

        bomb.Vacate(LastCell);
        BreakWeakTile(cell);

        if (bomb.TileAt(cell) == Level.WEAK_STRONGER_ID)
        {
            Fizzle(cell);
            DamageWeakStrongerTile(cell);
        }
        else if (Config.gameMode == GameMode.Normal && IsVersusTrap(cell))
        {
            Fizzle(cell);
        }
        else if (Config.IsStory && (IsStoryTrap(cell) || bomb.TileAt(ahead) == Level.WEAK_STRONGER_ID))
        {
            EndStorySlide(cell, ahead);
        }
        else
        {
            PaintTrail(cell);
            Register(cell);
        }
    }

    /// <summary>A direct hit on nobody: it looks like a blast, but hurts no one and breaks nothing.</summary>
    private void Fizzle(Vec2 cell) => bomb.ExplodeAt(cell, new FSMData { BoolData = true });

    private static bool IsVersusTrap(Vec2 cell) =>
        cell.ValueOn(Level.PAINT_FLOOR) == Level.SPIKES_ID || cell.ValueOn(Level.PATH_FLOOR) == Level.SAW_ID;

    private static bool IsStoryTrap(Vec2 cell) =>
        cell.ValueOn(Level.PAINT_FLOOR) is Level.DOOR_ID or Level.STAIRS or Level.HOLE_ID
        || cell.ValueOn(Level.PATH_FLOOR) is Level.SPIKES_ID or Level.SAW_ID;

    private void EndStorySlide(Vec2 cell, Vec2 ahead)
    {
        if (cell.ValueOn(Level.PAINT_FLOOR) == Level.HOLE_ID)
            (Level.instance.singlePlayerTileElements[cell] as Door)?.PlayHoleAnimation();
        else if (bomb.TileAt(ahead) == Level.WEAK_STRONGER_ID)
            DamageWeakStrongerTile(ahead);

        Fizzle(cell);
    }

    private void PaintTrail(Vec2 cell)
    {
        if (Config.gameMode != GameMode.Paint || cell.ValueOn(Level.PAINT_FLOOR) != Level.PAINT_ID)
            return;
        if (Level.instance.paintTileElements[cell] is not { } tile)
            return;

        tile.SetImageColor(bomb.playerOwnerId, false);
        tile.Transform.SetAsLastSibling();
        HudManager.instance.RefreshPaintBar();
    }

    /// <summary>Crashes through a weak tile, if the cell holds one. That slows the bomb and costs it some fuse.</summary>
    private void BreakWeakTile(Vec2 cell)
    {
        if (bomb.TileAt(cell) != Level.WEAK_ID || TileBreaker.TileAt(cell) is not { } tile)
            return;

        timerAfterHitWeak = Config.BOMB_TIMER_AFTER_BREAK_TILE_WEAK;
        bomb.currentTimer -= Config.BOMB_HIT_WEAK_TIME_REDUCTION;
        TileBreaker.RunOver(tile, bomb.floor);
    }

    private void DamageWeakStrongerTile(Vec2 cell)
    {
        if (TileBreaker.TileAt(cell) is { } tile)
            TileBreaker.Weaken(tile, bomb.floor);
    }
}
