namespace Dunko.Game.Match;

/// <summary>Turns the order of knock-outs and the survivors' scores into places.</summary>
public static class Ranking
{
    /// <summary>The first one out comes last; those who fell in the same frame share a place.</summary>
    public static IEnumerable<ResultData> OfEliminated(IEnumerable<DeathData> inOrderOfDeath, int participants) =>
        Place(inOrderOfDeath.Select(death => (death.playerID, death.deathFrame)), firstPlace: participants, step: -1);

    public static IEnumerable<ResultData> OfSurvivors(IEnumerable<(int PlayerId, int Score)> bestFirst) =>
        Place(bestFirst, firstPlace: 1, step: 1);

    private static IEnumerable<ResultData> Place(IEnumerable<(int PlayerId, int Key)> entries, int firstPlace, int step)
    {
        var place = firstPlace;
        int? previousKey = null;
        foreach (var (playerId, key) in entries)
        {
            if (previousKey is not null && key != previousKey)
                place += step;
            previousKey = key;
            yield return new ResultData(playerId, place);
        }
    }
}
