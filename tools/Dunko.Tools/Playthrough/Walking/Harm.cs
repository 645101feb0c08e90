namespace Dunko.Tools;

/// <summary>
/// The cells that can hurt the bird, gathered once a frame: the blasts of lit eggs, which hurt on both floors, and the
/// way ahead of rolling eggs and darts; and the reach of living monsters and rivals, on their own floor.
/// </summary>
public sealed class Harm
{
    /// <summary>How many cells ahead of a rolling egg the pilot keeps clear of.</summary>
    private const int RollWarning = 4;

    /// <summary>How far ahead of a flying dart the pilot keeps clear.</summary>
    private const int DartWarning = 4;

    /// <summary>How far along a line a forest shooter shoots.</summary>
    private const int ShotReach = 2;

    private static Harm? latest;

    private readonly int frame = Time.Frame;
    private readonly HashSet<Vec2> blasts = [];
    private readonly HashSet<Vec2> harmed = [];

    /// <summary>Where each flying dart was, so that the next frame sees which way it flies.</summary>
    private readonly Dictionary<Dart, Vector2> darts = [];

    private Harm()
    {
        foreach (var bomb in LitEggs())
        {
            var at = bomb.GetCurrentPosition();
            Around(blasts, at, 1);
            if (bomb.extraStrength || bomb.bombType == BombType.Remote)
                Along(blasts, at, GameConfig.instance.POWER_UP_STRENGTH_TILES);
            if (bomb.IsCurrentState<BombState_Moving>())
            {
                for (int ahead = 1; ahead <= RollWarning; ahead++)
                    Around(blasts, at.Step(bomb.GetCurrentMovingDir(), ahead), 1);
            }
        }

        foreach (var dart in GameObject.FindComponents<Dart>().Where(dart => dart.IsCurrentState<DartState_Moving>()))
        {
            var at = dart.Transform.AnchoredPosition;
            if (latest?.darts.TryGetValue(dart, out var before) == true && Flight(at - before) is { } way)
            {
                for (int ahead = 0; ahead <= DartWarning; ahead++)
                    harmed.Add(dart.GetCurrentPosition().Step(way, ahead));
            }
            else
            {
                Around(harmed, dart.GetCurrentPosition(), 1);
            }

            darts[dart] = at;
        }
    }

    public static Harm Now => latest is { } harm && harm.frame == Time.Frame ? harm : latest = new Harm();

    public static IEnumerable<LiveThing> Opponents() =>
        GameManager.instance.players.Where(actor => (actor.isEnemy || actor.isAI) && !actor.isDead && actor != GameManager.instance.MainPlayer);

    public static IEnumerable<Bomb> LitEggs() =>
        GameObject.FindComponents<Bomb>().Where(bomb => !bomb.IsCurrentState<BombState_Sleep>() && !bomb.IsCurrentState<BombState_Checkpoint>());

    /// <summary>The bird's own eggs that are still to burst.</summary>
    public static IEnumerable<Bomb> MyLitEggs() => LitEggs().Where(bomb => bomb.playerOwnerId == Pilot.Hero.playerId);

    /// <summary>Within the square or the lines that a lit egg will blast, or in the way of one that rolls.</summary>
    public bool InBlast(Vec2 cell) => blasts.Contains(cell);

    public bool Threatens(Spot spot, bool opponentsToo) =>
        blasts.Contains(spot.Cell) || harmed.Contains(spot.Cell) || (opponentsToo && NearOpponent(spot, fullReach: false));

    /// <summary>
    /// Whether an opponent on the spot's floor can strike it: next to its body, or along its row or column within its
    /// reach. Short of the full reach, only a shooter's shot counts, and a turret only by its darts, which are watched
    /// in flight.
    /// </summary>
    public static bool NearOpponent(Spot spot, bool fullReach = true) =>
        Opponents().Any(opponent => opponent.currentFloor == spot.Floor
            && (fullReach || opponent is not Enemy enemy || !enemy.enemyType.IsTurret())
            && (FromBody(opponent, spot.Cell) <= 1
                || Near(opponent.GetCurrentPosition(), spot.Cell, fullReach ? Reach(opponent) : ShotOf(opponent))));

    /// <summary>Whether the body of an opponent on the spot's floor is that many steps from it or fewer, diagonals too.</summary>
    public static bool BodyWithin(Spot spot, int steps) =>
        Opponents().Any(opponent => opponent.currentFloor == spot.Floor && FromBody(opponent, spot.Cell) <= steps);

    /// <summary>A toadstool shoots along its row or column over one free cell.</summary>
    private static int ShotOf(LiveThing opponent) => opponent is Enemy { enemyType: EnemyType.Forest } ? ShotReach : 1;

    /// <summary>
    /// How many steps, diagonals too, the cell is from the nearest cell of the opponent's body, which for a big turret
    /// reaches to either side and a row up: a blast next to any of them hurts it.
    /// </summary>
    public static int FromBody(LiveThing opponent, Vec2 cell)
    {
        var (at, body) = (opponent.GetCurrentPosition(), opponent.hitArea);
        int across = Math.Max(0, Math.Abs(cell.x - at.x) - body.x);
        int along = cell.y > at.y ? cell.y - at.y : Math.Max(0, at.y - body.y - cell.y);
        return Math.Max(across, along);
    }

    /// <summary>Next to the cell, or along its row or column within the reach given.</summary>
    public static bool Near(Vec2 at, Vec2 cell, int reach) =>
        Cells.Chebyshev(at, cell) <= 1 || ((at.x == cell.x || at.y == cell.y) && Utils.GetManhattanDistance(at, cell) <= reach);

    /// <summary>How far along its row or column an opponent strikes: a robot's punch reaches further than a shooter's shot.</summary>
    private static int Reach(LiveThing opponent) => opponent is Enemy { enemyType: var type } && type.IsRobot()
        ? Math.Max(GameConfig.instance.ROBO_DISTANCE_TO_ATTACK_X, GameConfig.instance.ROBO_DISTANCE_TO_ATTACK_Y)
        : ShotReach;

    /// <summary>The way of a dart's flight over one frame; board units run up.</summary>
    private static Direction? Flight(Vector2 moved) =>
        moved == Vector2.Zero ? null
        : Math.Abs(moved.X) > Math.Abs(moved.Y) ? moved.X > 0 ? Direction.Right : Direction.Left
        : moved.Y > 0 ? Direction.Up : Direction.Down;

    private static void Around(HashSet<Vec2> cells, Vec2 centre, int radius)
    {
        foreach (var cell in CellRange.Around(centre, radius))
            cells.Add(cell);
    }

    private static void Along(HashSet<Vec2> cells, Vec2 from, int reach)
    {
        foreach (var way in Utils.Directions.ToArray())
        {
            for (int ahead = 1; ahead <= reach; ahead++)
                cells.Add(from.Step(way, ahead));
        }
    }
}
