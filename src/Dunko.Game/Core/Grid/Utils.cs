using System.Globalization;

namespace Dunko.Game.Core;

/// <summary>Stateless helpers that answer questions about the board as it stands. This file: cells and directions.</summary>
public static partial class Utils
{
    /// <summary>The four directions in the order that searches try them.</summary>
    public static ReadOnlySpan<Direction> Directions => [Direction.Left, Direction.Up, Direction.Right, Direction.Down];

    private static Level Board => Level.instance;

    private static List<LiveThing> Actors => GameManager.instance.players;

    private static bool IsStory => GameConfig.instance.IsStory;

    /// <summary>Truncates toward zero, so that an actor just below the board's top edge is on row 0.</summary>
    public static int GetTileFromPosition(float position) => (int)MathF.Floor(position) / GameConfig.TILE_SIZE;

    /// <summary>The cell that holds a position given in board units.</summary>
    public static Vec2 GetCellAt(Vector2 position) => new(GetTileFromPosition(position.X), -GetTileFromPosition(position.Y));

    public static bool IsPosOutOfBounds(int posX, int posY) =>
        posX < 0 || posY < 0 || posX >= Board.levelWidth || posY >= Board.levelHeight;

    public static int GetManhattanDistance(Vec2 targetPosition, Vec2 myPosition) =>
        Math.Abs(targetPosition.x - myPosition.x) + Math.Abs(targetPosition.y - myPosition.y);

    /// <summary>The direction's vector, whose y points up, unlike the rows of the board.</summary>
    public static Vec2 GetVecFromMovementDir(Direction movementDir) => movementDir switch
    {
        Direction.Left => new Vec2(-1, 0),
        Direction.Up => new Vec2(0, 1),
        Direction.Right => new Vec2(1, 0),
        Direction.Down => new Vec2(0, -1),
        _ => default,
    };

    public static Direction SetFacingDirFromLastMovement(int movingX, int movingY) => (movingX, movingY) switch
    {
        (-1, _) => Direction.Left,
        (1, _) => Direction.Right,
        (_, -1) => Direction.Down,
        (_, 1) => Direction.Up,
        _ => Direction.None,
    };

    public static Direction GetIntDirFromVecDir(Vec2 movementDir) => SetFacingDirFromLastMovement(movementDir.x, movementDir.y);

    public static Vec2 GetPositionFromFacingDir(int posX, int posY, Direction facingDir) => new Vec2(posX, posY).Step(facingDir);

    public static Vec2 GetBackwardsPosition(int posX, int posY, Direction facingDir) => new Vec2(posX, posY).Step(facingDir, -1);

    /// <summary>The four neighbours, whether they are free or even on the board.</summary>
    public static List<Vec2> GetValidPositionsAround(Vec2 currentPos) =>
    [
        currentPos.Step(Direction.Left),
        currentPos.Step(Direction.Up),
        currentPos.Step(Direction.Right),
        currentPos.Step(Direction.Down),
    ];

    public static Direction GetOppositeDirectionFromDir(Direction movementDir) => movementDir switch
    {
        Direction.Left => Direction.Right,
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        _ => Direction.Left,
    };

    public static bool IsOppositeDirection(Direction dirA, Direction dirB) => Math.Abs(dirA - dirB) == 2;

    public static bool IsOppositeDirection(Vec2 dirA, Vec2 dirB) => (dirA.x == dirB.x) != (dirA.y == dirB.y);

    public static bool IsHorizontal(Direction dir) => dir is Direction.Left or Direction.Right;

    /// <summary>Pads a number below ten with zeros, as a clock does.</summary>
    public static string SetStringDecimals(float f, int amountOfDecimals)
    {
        string text = f.ToString(CultureInfo.InvariantCulture);
        return f < 10 ? new string('0', amountOfDecimals) + text : text;
    }

    /// <summary>The number that ends a room's name: 3 for "Level2_4_3".</summary>
    public static int GetStageNumberFromString(string str) =>
        int.Parse(str.AsSpan(str.LastIndexOf('_') + 1), CultureInfo.InvariantCulture);
}
