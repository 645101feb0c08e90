namespace Dunko.Tools;

/// <summary>
/// Plays on with a masher for each human, pausing and resuming and pulling the first player's pad at random moments, and has
/// the watches look at every frame.
/// </summary>
public sealed class Hands(GameDriver game, Random random, int humans, bool menuButtons = false)
{
    /// <summary>About once in this many frames of play, the first player pauses.</summary>
    private const int PauseOdds = 1800;

    private const int LongestPause = 90;
    private const float PauseCloseSeconds = 2;

    /// <summary>About once in this many frames, the first player's pad is pulled and put back.</summary>
    private const int PullOdds = 2400;

    private const int Pad = 1;

    private readonly List<Masher> mashers = [.. Enumerable.Range(0, humans).Select(player => new Masher(player, random, menuButtons))];

    private bool padIn;

    public ActorWatch Actors { get; } = new();
    public BoardWatch Board { get; } = new();
    public int Pauses { get; private set; }

    /// <summary>
    /// Plays until the condition holds, for at most that many frames of unpaused play; returns how many it took. The watches
    /// count only those frames, so that a pause is held against nobody.
    /// </summary>
    public int PlayUntil(Func<bool> done, int frames)
    {
        int played = 0;
        while (played < frames && !done())
        {
            if (mashers.Count > 0 && random.Next(PauseOdds) == 0 && CanPause)
                PauseAndResume();
            if (mashers.Count > 0 && random.Next(PullOdds) == 0)
                PullAndReturnPad();

            foreach (var masher in mashers)
                masher.Mash();
            game.Step();
            played++;
            Watch(played);
        }

        return played;
    }

    public void ReleaseAll()
    {
        foreach (var masher in mashers)
            masher.ReleaseAll();
    }

    private static bool WarningShows =>
        ControllersManager.instance.Exists() && ControllersManager.instance.disconnectedWarning.ActiveSelf;

    private static bool CanPause =>
        !GameConfig.instance.stopUpdate && GameManager.instance.GetCurrentState() is { AllowsPause: true };

    private void Watch(int frame)
    {
        // Once the story's bird is dead the game is over, whatever the board does behind the game-over screen.
        if (!Level.instance.Exists() || (GameConfig.instance.IsStory && GameManager.instance.MainPlayer is { isDead: true }))
            return;
        Actors.Check(GameManager.instance.players, frame);
        Actors.Check(GameManager.instance.enemies, frame);
        Board.Check(frame);
    }

    /// <summary>Whatever the match is doing, a pad that comes back takes the warning away and lets it carry on.</summary>
    private void PullAndReturnPad()
    {
        var match = GameManager.instance;
        bool wasPaused = match.IsCurrentState<GameManagerState_Pause>();
        ReleaseAll();
        if (!padIn)
            game.Plug(Pad).Step(random.Next(1, LongestPause));
        padIn = true;
        game.Unplug(Pad).Step(random.Next(1, LongestPause)).Plug(Pad);
        if (!game.TryRunUntil(
            () => !WarningShows && (wasPaused || !match.Exists() || !match.IsCurrentState<GameManagerState_Pause>()),
            PauseCloseSeconds))
            throw new SoakFailure($"the pad came back, but the match stays held in {match.GetCurrentState()?.GetType().Name}");
    }

    private void PauseAndResume()
    {
        var match = GameManager.instance;
        ReleaseAll();
        game.Press("Start");
        if (!match.IsCurrentState<GameManagerState_Pause>())
            throw new SoakFailure($"Start did not pause {match.GetCurrentState()?.GetType().Name}");

        int paused = random.Next(1, LongestPause);
        game.Step(paused);
        game.Press("Start");
        if (!game.TryRunUntil(() => !match.IsCurrentState<GameManagerState_Pause>(), PauseCloseSeconds))
            throw new SoakFailure($"Start did not close the pause within {PauseCloseSeconds} s");

        Pauses++;
    }
}
