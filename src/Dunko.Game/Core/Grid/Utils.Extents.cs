/*
 * Finds the outermost living, non-enemy player or the outermost coin on each side. Every getter
 * passes an outward vector to one of two searches, which keep the candidate that lies furthest
 * along it. Players are measured in board units with y up, coins in cells with y down, so the two
 * kinds of result cannot be compared directly.
 */
namespace Dunko.Game.Core;

// The extents of the living birds and of the coins, which the camera keeps in view.
public static partial class Utils
{
    /// <summary>
    /// With no coins, the leftmost and highest getters return 99 and the other two 0, so left
    /// exceeds right.
    /// </summary>
    private const int BeyondAnyBoard = 99;

    public static float GetLeftestPlayerX() => PositionOf(FindOutermostPlayer(-Vector2.UnitX)).X;

    public static float GetRightestPlayerX() => PositionOf(FindOutermostPlayer(Vector2.UnitX)).X;

    public static float GetLowestPlayerY() => PositionOf(FindOutermostPlayer(-Vector2.UnitY)).Y;

    /// <summary>Also lets the HUD fade the bars that would cover that player.</summary>
    public static float GetHighestPlayerY()
    {
        int index = FindOutermostPlayer(Vector2.UnitY);
        if (index >= 0)
            HudManager.instance.CheckBarsAgainstPlayer(index);
        return PositionOf(index).Y;
    }

    public static int GetLeftestCoin() => FindOutermostCoin(new Vec2(-1, 0))?.x ?? BeyondAnyBoard;

    public static int GetRightestCoin() => FindOutermostCoin(new Vec2(1, 0))?.x ?? 0;

    public static int GetHighestCoin() => FindOutermostCoin(new Vec2(0, -1))?.y ?? BeyondAnyBoard;

    public static int GetLowestCoin() => FindOutermostCoin(new Vec2(0, 1))?.y ?? 0;

    /// <summary>
    /// Index -1 means that no player qualifies and gives the zero vector, so the getters return 0.
    /// </summary>
    private static Vector2 PositionOf(int actorIndex) => actorIndex < 0 ? default : Actors[actorIndex].Transform.LocalPosition;

    private static int FindOutermostPlayer(Vector2 outward)
    {
        int best = -1;
        for (int i = 0; i < Actors.Count; i++)
        {
            if (Actors[i].isDead || Actors[i].isEnemy)
                continue;
            if (best < 0 || Vector2.Dot(PositionOf(i) - PositionOf(best), outward) > 0)
                best = i;
        }

        return best;
    }

    private static Vec2? FindOutermostCoin(Vec2 outward)
    {
        Vec2? best = null;
        foreach (var cell in Board.Cells)
        {
            if (Board.coinArray[cell] == null)
                continue;
            // With outward (-1, 0), a cell at x 3 beats a known 5, as (3 - 5) * -1 = 2. Ties keep
            // the earlier cell.
            if (best is not { } known || (cell.x - known.x) * outward.x + (cell.y - known.y) * outward.y > 0)
                best = cell;
        }

        return best;
    }
}
