/*
 * Closes a versus match by writing the ranking into Persistence and then counting down to the
 * banner. When time ran out, the ranking is made on entry; otherwise it waits for the end of the
 * frame. SortRemainingPlayers sets checkTimer, and only from then on does OnUpdate run the
 * countdown.
 */
namespace Dunko.Game.Match;

/// <summary>A versus match is over: ranks everyone, then shows the banner that leads to the results.</summary>
public sealed class GameManagerState_End : GameManagerState
{
    /// <summary>
    /// Holds the countdown back until the ranking is stored, and is cleared again so that the
    /// banner shows once.
    /// </summary>
    private bool checkTimer;
    private float currentTimer;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        currentTimer = Config.TIMER_TO_RESULTSCREEN;
        var endedByTime = data?.BoolData ?? false;
        if (endedByTime)
        {
            // Paint scores are copied to the players first, because ScoreOf ranks by paintedTiles.
            if (Config.gameMode == GameMode.Paint)
                SetPaintResults();
            SortRemainingPlayers();
        }
        else
        {
            StartTask(WaitAndCheckDeath());
        }

        if (Room.applyZoom)
            GameCamera.instance.SetEndValues();
        foreach (var player in game.players.Where(player => !player.isDead))
            player.SetState<PlayerState_End>();
    }

    protected override void OnUpdate()
    {
        if (!checkTimer)
            return;

        if (currentTimer > 0)
        {
            GameCamera.instance.UpdateCamera();
            currentTimer -= Time.Delta;
            return;
        }

        checkTimer = false;
        Hud.ShowBanner("TimesUp", "finish");
        SoundManager.Play(s => s.SFX_BOMBS_OFF);
    }

    /// <summary>The blast that left one player may still take that one too, so the ranking waits for the frame's end.</summary>
    private IEnumerator<Wait> WaitAndCheckDeath()
    {
        yield return Wait.EndOfFrame;
        SortRemainingPlayers();
    }

    private void SetPaintResults()
    {
        foreach (var player in game.players)
            player.paintedTiles = MatchData.instance.paintedTilesByTeam[player.teamColor];
    }

    private void SortRemainingPlayers()
    {
        var persistence = Persistence.instance;
        // A player without a recorded frame gets -1, so neighbours in the list who both lack one
        // share a place.
        var deaths = persistence.deadPlayers
            .Select(id => new DeathData(id, game.playerDeathFrameDictionary.GetValueOrDefault(id, -1)))
            .ToList();
        var bestFirst = game.players.OrderByDescending(ScoreOf).ToList();

        // The participant count adds the dead to those in game.players, so nobody may be in both.
        // With two dead in frames 100 and 200 and two survivors on 3 and 1 lives, the dead take
        // places 4 and 3 and the survivors 1 and 2.
        persistence.resultData.AddRange(Ranking.OfEliminated(deaths, deaths.Count + bestFirst.Count));
        persistence.resultData.AddRange(Ranking.OfSurvivors(bestFirst.Select(player => (player.playerId, ScoreOf(player)))));
        // Reversed so that the list runs from first out to winner: survivors ranked A, B are
        // appended as B, A.
        persistence.deadPlayers.AddRange(bestFirst.Select(player => player.playerId).Reverse());
        // Coins follow the survivors' ranking, best first, not the order of game.players.
        if (Config.gameMode == GameMode.Coins)
            persistence.coinsCollected = [.. bestFirst.Select(player => player.coinsCollected)];
        checkTimer = true;
    }

    private static int ScoreOf(LiveThing player) => Config.gameMode switch
    {
        GameMode.Paint => player.paintedTiles,
        GameMode.Coins => player.coinsCollected,
        _ => player.lives,
    };
}
