/*
 * Picks the rival, coin stack or paint tile that a bot goes for next. The choice is left in
 * playerToAttack, targetPositionInMap or tileTarget, where the later walking, looking and shooting
 * steps read it, so a choosing step has to run before them. Success completes the step, while an
 * empty search changes the strategy.
 */
namespace Dunko.Game.Ai;

// A bot's choice of whom to attack or where to go.
public sealed partial class AIManager
{
    private TileElement? tileTarget;
    /// <summary>
    /// Overwritten during the coin search; an empty search leaves the old cell, but falls back
    /// before anything walks there.
    /// </summary>
    private Vec2 targetPositionInMap;

    private static List<LiveThing> Actors => GameManager.instance.players;

    private void ChooseRandomPlayerToAttack()
    {
        // In story rooms the hero is the target without any draw, as long as more than one actor
        // is left.
        if (Config.IsStory && Actors.Count > 1)
        {
            playerToAttack = GameManager.instance.MainPlayer;
            OnAIActionComplete();
        }
        else
        {
            ChooseAmong(Actors.FindAll(actor => actor.playerId != player.playerId));
        }
    }

    private void ChooseRandomRivalToAttack() =>
        ChooseAmong(Actors.FindAll(actor => actor.playerId != player.playerId && actor.teamColor != player.teamColor));

    private void ChooseAmong(List<LiveThing> rivals)
    {
        // Two or more actors, all of them team-mates, give one loop of waiting; a bot left alone
        // waits endlessly.
        if (rivals.Count == 0)
        {
            // With only team-mates left there is still the base strategy to go back to.
            ChangeStrategy(AIStrategy.Wait, Actors.Count > 1 ? 1 : Endless);
            return;
        }

        playerToAttack = Rng.Pick(rivals);
        OnAIActionComplete();
    }

    private void ChoosePlayerWithMostCoins()
    {
        LiveThing? richest = null;
        foreach (var actor in Actors)
        {
            // Only a larger purse replaces the leader, so with 3, 5 and 5 coins the first holder
            // of 5 is taken.
            if (actor.playerId != player.playerId && (richest == null || actor.coinsCollected > richest.coinsCollected))
                richest = actor;
        }
        playerToAttack = richest ?? player;
        OnAIActionComplete();
    }

    /// <summary>Goes for the nearest stack.</summary>
    private void ChooseRandomCoin()
    {
        int nearest = int.MaxValue;
        foreach (var cell in WholeBoard())
        {
            int distance = Utils.GetManhattanDistance(cell, MyTile);
            // The cheap distance test spares the stack lookup for farther cells, and on a tie the
            // cell met first stays.
            if (distance < nearest && Level.instance.GetCoinCollectionInArray(cell.x, cell.y) != null)
                (nearest, targetPositionInMap) = (distance, cell);
        }
        CompleteOrFallBack(nearest < int.MaxValue, AIStrategy.FreeRoam);
    }

    private void ChooseRandomTile()
    {
        List<TileElement> unwon = [];
        foreach (var cell in WholeBoard())
        {
            // Cells without a paint tile are null and drop out; tiles in a rival team's colour
            // count as well.
            if (Level.instance.paintTileElements[cell] is { } tile && tile.paintColor != player.teamColor)
                unwon.Add(tile);
        }

        if (unwon.Count > 0)
            tileTarget = Rng.Pick(unwon);
        CompleteOrFallBack(unwon.Count > 0, AIStrategy.FreeRoam);
    }

    private static CellRange WholeBoard() => CellRange.OfSize(default, Level.instance.levelWidth, Level.instance.levelHeight);
}
