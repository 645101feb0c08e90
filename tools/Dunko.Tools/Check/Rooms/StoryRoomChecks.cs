/*
 * Checks what a story room must keep to without looking at its neighbours. Check goes from the
 * name and settings to the special cases they bring in, which are parked bots, deathmatches and
 * dropped keys, and then to each tile and secret. The checks are independent and all report
 * through the RoomLayout, so one bad room can give several problems. StoryLevelChecks builds on
 * some of them, such as the single mark in a first room.
 */
using StepType = Dunko.Game.Bosses.AnimationInspector.AnimationType;
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>What holds for each room of the story on its own.</summary>
internal static class StoryRoomChecks
{
    /// <summary>
    /// Used when botsToCreate is -1.
    /// </summary>
    private const int DefaultBots = 3;

    /// <summary>The duck's birds sleep in every room of its level, and count as living opponents there.</summary>
    public static readonly (int World, int Level) DuckLevel = (5, 4);

    public static void Check(RoomLayout room)
    {
        room.Require(room.StoryLevel != null, "a story room is named Level<world>_<level>_<room>, with rooms counted from 1");
        if (room.IsFirstRoom)
        {
            // LevelWalk starts from this mark, and with none or several StoryLevelChecks has no
            // start to walk from.
            room.Require(room.OfKind(TileType.Mark).Count == 1, "a level's first room needs exactly one mark");
            room.RequireOfSettings(
                !room.Config.bossLevel && !room.Config.deathMatch, "a boss or deathmatch room must be entered by a door");
        }

        if (room.StoryLevel == DuckLevel)
        {
            // Both settings wait until the opponents are dead, which sleeping birds would prevent.
            bool waitsForKills = room.Config.doorsToLockOnStart.Count > 0 || room.Config.enemiesDeadUnlocksDoor;
            room.RequireOfSettings(
                !waitsForKills, "the duck's sleeping birds would keep locked doors shut and keys from dropping");
        }

        // Deathmatch bots and the duck's birds are parked on the same corner, so both kinds of
        // room need it closed off.
        if (room.Config.deathMatch || room.StoryLevel == DuckLevel)
            CheckParking(room);
        if (room.Config.deathMatch)
            CheckDeathmatch(room);
        if (room.Config.enemiesDeadUnlocksDoor)
            CheckKeyDrop(room);
        foreach (var page in room.Config.textsToShow.Where(page => !Localization.Has(page.textToShow)))
            room.RequireOfSettings(false, $"there is no text '{page.textToShow}'");
        foreach (var tile in room.Tiles)
            CheckTile(room, tile);
        foreach (var secret in room.Root.GetComponentsInChildren<Secret>(includeInactive: true))
            CheckSecret(room, secret);
    }

    /// <summary>A secret opens when the player stands on its trigger line, so that line needs a cell to stand on.</summary>
    private static void CheckSecret(RoomLayout room, Secret secret)
    {
        // A horizontal secret watches a column and any other a row, cut short when betweenY or
        // betweenX is set. With columnToDestroy 4, betweenY, minY 2 and maxY 5, the line runs from
        // (4, 2) to (4, 5), both ends included.
        var triggers = room.Cells.Where(cell => secret.horizontal
            ? cell.x == secret.columnToDestroy && (!secret.betweenY || (cell.y >= secret.minY && cell.y <= secret.maxY))
            : cell.y == secret.rowToDestroy && (!secret.betweenX || (cell.x >= secret.minX && cell.x <= secret.maxX)));
        // One free cell on the ground floor is enough; a line that lies wholly off the board has
        // none and fails.
        room.Require(
            triggers.Any(cell => room.IsFree(cell)), secret.GetCurrentPosition(), "a secret can only open where the player can stand");
    }

    private static void CheckTile(RoomLayout room, TileElement tile)
    {
        var cell = tile.Position;
        switch (tile)
        {
            case Sign sign:
                room.Require(sign.textsToShow.Length > 0, cell, "a sign needs at least one page");
                foreach (var page in sign.textsToShow.Where(page => !Localization.Has(page.textToShow)))
                    room.Require(false, cell, $"there is no text '{page.textToShow}'");
                break;
            case DoorEndLevel:
                // IsFree must be false here, the reverse of most checks: something solid has to
                // share the cell with the exit.
                room.Require(
                    !room.IsFree(cell, tile.floor), cell, "the exit does not block by itself, so it needs a wall on its cell");
                break;
            case Stairs { stairsType: StairsType.Front }:
                room.Require(!Utils.IsHorizontal(tile.dir), cell, "front stairs need dir Up or Down");
                break;
            case Saw or Spikes:
                // For a Saw these are the cells between its posts, since the posts themselves
                // block. A saw from (3, 5) to (8, 5) needs (4, 5) to (7, 5) free. Spikes need
                // their whole field of width by height.
                room.RequireOfAll(
                    RoomLayout.CellsMarkedBy(tile), under => room.IsFree(under, tile.floor), "a trap needs free cells");
                break;
            case EnemyTileElement enemy:
                CheckEnemy(room, enemy);
                break;
            case { tileType: TileType.Animation }:
                // Without an AnimationManager steps is null, which matches no list pattern, so the
                // tile is reported. An empty list fails in the same way.
                var steps = tile.GetComponent<AnimationManager>()?.animationsList.ConvertAll(step => step.animationType);
                bool leaves = steps is [.., StepType.DoorTransition] && !steps.Contains(StepType.Dunko_AutoMove);
                room.Require(
                    leaves, cell, "a cut-scene freezes the world: it must end in DoorTransition and cannot walk the player");
                break;
        }
    }

    private static void CheckEnemy(RoomLayout room, EnemyTileElement enemy)
    {
        var cell = enemy.Position;
        if (enemy.enemyType is EnemyType.Robot or EnemyType.RobotRock or EnemyType.Forest)
            room.Require(enemy.floor == 0, cell, "enemies that walk know only the ground floor");

        if (enemy.enemyType is EnemyType.TurretRobotBig or EnemyType.TurretIceBig or EnemyType.TurretRockBig)
        {
            // The turret's own cell is the middle of the bottom row of a body three wide and two
            // high: at (10, 6) it covers (9, 5) to (11, 6).
            var body = RoomLayout.Area(cell - new Vec2(1, 1), cell + new Vec2(1, 0));
            room.RequireOfAll(body, under => room.IsFree(under, enemy.floor), "a big turret needs its six cells free");
        }
    }

    // Sleeping bots sit, hittable, on the top left cell, where no blast may reach them.
    private static void CheckParking(RoomLayout room)
    {
        // For [0, 0] being solid is enough. The three cells around it must also be impossible to
        // clear, because a breakable tile there could be removed and leave room for an egg.
        room.Require(!room.IsFree(default), default, "sleeping bots are parked here, so it must be solid");
        room.RequireOfAll(
            RoomLayout.Area(default, new Vec2(1, 1)).Where(cell => cell != default),
            cell => !room.CanBeCleared(cell),
            "an egg laid here would reach the sleeping bots parked on [0, 0]");
    }

    private static void CheckDeathmatch(RoomLayout room)
    {
        var config = room.Config;

        // Bots find no spot to shoot from along an aisle that runs off the board.
        room.RequireOfAll(
            room.Cells.Where(room.IsOnBorder),
            cell => !room.CanBeCleared(cell) || room.At(cell).Any(tile => tile is DoorLockable),
            "a deathmatch needs a closed border, with nothing but locking doors in it");
        // Being lockable is not enough: the door must also be listed in doorsToLockOnStart.
        foreach (var way in room.Tiles.Where(tile => tile is Door or Resorte))
        {
            bool locks = way is DoorLockable door && config.doorsToLockOnStart.Contains(door);
            room.Require(locks, way.Position, "every way out of a deathmatch must lock, or its bots follow the player");
        }

        room.RequireOfSettings(
            config.textsToShow.Length == 0 || !room.Enemies.Any(), "enemies never start in a deathmatch that opens with texts");
        // Positions are tested on the ground floor, and the first one that is blocked or off the
        // board is reported.
        room.RequireOfAll(config.botsPositions, cell => room.IsFree(cell), "a bot cannot start here");
        // With botsToCreate at -1, two positions are too few and three will do. An empty list
        // passes whatever the number of bots.
        int bots = config.botsToCreate == -1 ? DefaultBots : config.botsToCreate;
        room.RequireOfSettings(
            config.botsPositions.Count == 0 || config.botsPositions.Count >= bots, "botsPositions needs a cell for each bot");
    }

    private static void CheckKeyDrop(RoomLayout room)
    {
        // A deathmatch passes without any enemy tiles.
        room.RequireOfSettings(room.Config.deathMatch || room.Enemies.Any(), "there is nobody to drop the key");

        // The key falls on the enemy's cell or the one below, and takes the place of any marker there.
        var marked = room.Tiles.SelectMany(RoomLayout.CellsMarkedBy).ToHashSet();
        // An enemy at (6, 4) gives (6, 4) and (6, 5). The marked cells carry no floor, so markers
        // upstairs count as well.
        var drops = room.Enemies.SelectMany(enemy => new[] { enemy.Position, enemy.Position.Step(Direction.Down) });
        room.RequireOfAll(drops, cell => !marked.Contains(cell), "the key could drop on this trap, door or marker");
        room.Require(room.Enemies.All(enemy => enemy.floor == 0), "a key drops only on the ground floor");
    }
}
