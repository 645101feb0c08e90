namespace Dunko.Game.Core;

// Who stands where. Players, bots and enemies count as actors; bosses do not.
public static partial class Utils
{
    public static bool IsAnyPlayerInPosition(int posX, int posY) => GetPlayerIn(posX, posY, -1) != null;

    public static bool IsOtherPlayerInPosition(int playerID, int posX, int posY, int currentFloor) =>
        GetOtherPlayerInPositionID(playerID, posX, posY, currentFloor) != -1;

    public static int GetOtherPlayerInPositionID(int playerID, int posX, int posY, int currentFloor)
    {
        foreach (var actor in Actors)
        {
            if (actor.playerId != playerID && actor.currentFloor == currentFloor
                && actor.GetCurrentPosition() == new Vec2(posX, posY))
                return actor.playerId;
        }

        return -1;
    }

    /// <summary>The first actor on a cell, on any floor; an id of -1 skips nobody.</summary>
    public static LiveThing? GetPlayerIn(int posX, int posY, int idToSkip)
    {
        foreach (var actor in Actors)
        {
            if (actor.playerId != idToSkip && actor.GetCurrentPosition() == new Vec2(posX, posY))
                return actor;
        }

        return null;
    }

    public static int GetPlayerPositionInArray(int id)
    {
        for (int i = 0; i < Actors.Count; i++)
        {
            if (Actors[i].playerId == id)
                return i;
        }

        return -1;
    }

    public static bool IsAnyEnemyAlive() => Actors.Exists(static actor => (actor.isEnemy || actor.isAI) && !actor.isDead);

    /// <summary>Whether the attacker plays for another team; false when there is no such attacker (any more).</summary>
    public static bool IsHitByEnemy(int playerId, int team)
    {
        int index = GetPlayerPositionInArray(playerId);
        return index >= 0 && Actors[index].teamColor != team;
    }

    public static bool CanSpawnBombInPosition(Vec2 pos, int floor)
    {
        if (IsAnyPlayerInPosition(pos.x, pos.y))
            return false;

        int value = Board.GetTileValue(pos, floor);
        bool isCheckpoint = value == Level.CHECKPOINT_ID && Board.GetTileValue(pos, Level.PAINT_FLOOR) == Level.CHECKPOINT_ID;
        return value == 0 || (IsStory && isCheckpoint);
    }

    /// <summary>The actors on the 3x3 square, and in the story the large enemies whose bodies reach it.</summary>
    public static List<LiveThing> GetPlayersAround(int posX, int posY)
    {
        var found = new List<LiveThing>();
        foreach (var actor in Actors)
        {
            var cell = actor.GetCurrentPosition();
            var body = IsStory ? actor.hitArea : default;
            if (Math.Abs(posX - cell.x) <= body.x + 1 && posY >= cell.y - body.y - 1 && posY <= cell.y + 1)
                found.Add(actor);
        }

        return found;
    }

    public static List<LiveThing> GetPlayersInRowColumn(int posX, int posY, int tilesAmount)
    {
        var centre = new Vec2(posX, posY);
        var found = new List<LiveThing>();
        foreach (var actor in Actors)
        {
            var cell = actor.GetCurrentPosition();
            if (IsAlignedToPosition(cell, centre, EitherAxis) && GetManhattanDistance(cell, centre) <= tilesAmount)
                found.Add(actor);
        }

        return found;
    }
}
