/*
 * Polls the function keys once a frame and acts directly on the match, the level and the shared
 * config. Keys are split into view, match and story groups, and the story group is read only in
 * story mode. F8 has a meaning in each mode: it shortens the clock in a versus match and wins the
 * level in a story.
 */
namespace Dunko.Game.Match;

/// <summary>Keyboard shortcuts for working on the game. They do nothing unless debug mode is on.</summary>
public sealed class DeveloperKeys : Component
{
    private const int LethalDamage = 10;
    private const int ClockSkipSeconds = 30;
    private const int BossDamageStep = 20;

    public Text debugText = null!;
    public Image gridImage = null!;

    /// <summary>
    /// Null means no read-out; otherwise it is called every frame, so the text follows the board.
    /// </summary>
    private Func<string>? readOut;

    private static GameManager Game => GameManager.instance;

    private static GameConfig Config => GameConfig.instance;

    protected override void OnUpdate()
    {
        // Returning here also leaves the debug text as it last was.
        if (!Config.debugMode || Game.IsCurrentState<GameManagerState_DoorTransition>())
            return;

        ReadViewKeys();
        ReadMatchKeys();
        if (Config.IsStory)
            ReadStoryKeys();
        debugText.Value = readOut?.Invoke() ?? "";
    }

    private void ReadViewKeys()
    {
        var level = Level.instance;
        if (Inputs.KeyJustPressed("F1"))
            ShowNextReadOut(level);
        // Steps through floors 0 to PATH_FLOOR, then starts again at 0.
        if (Inputs.KeyJustPressed("F2"))
            level.ChangeFloorToDebug((level.floorToDebug + 1) % (Level.PATH_FLOOR + 1));
        if (Inputs.KeyJustPressed("F3"))
            gridImage.Enabled = !gridImage.Enabled;
    }

    private void ShowNextReadOut(Level level)
    {
        Func<string>?[] readOuts = [null, level.DebugLevelTiles, level.DebugBombTiles, level.DebugCoinTiles];
        // Delegates for the same method on the same level are equal, so the current one is found
        // in the new array. From the last entry, (3 + 1) % 4 gives 0, which is off. After a change
        // of level nothing matches, and -1 + 1 also gives 0.
        readOut = readOuts[(Array.IndexOf(readOuts, readOut) + 1) % readOuts.Length];
    }

    private static void ReadMatchKeys()
    {
        if (Inputs.KeyJustPressed("F4"))
            Config.stopUpdate = !Config.stopUpdate;
        if (Inputs.KeyJustPressed("F5"))
        {
            Persistence.instance.restarting = true;
            Game.ReloadGame();
        }

        if (Inputs.KeyJustPressed("F6"))
            Game.MainPlayer?.ReceiveDamage(LethalDamage, true, false, false, -1, false, false);
        if (Inputs.KeyJustPressed("F7"))
            Game.KillAllBots();
        if (Inputs.KeyJustPressed("F8") && !Config.IsStory)
            Game.timer -= ClockSkipSeconds;
    }

    private static void ReadStoryKeys()
    {
        if (Inputs.KeyJustPressed("F8"))
            Game.ExitLevel();
        if (Inputs.KeyJustPressed("F9"))
        {
            Config.HAS_KEY = true;
            Persistence.instance.FeatherCollected();
            HUDSinglePlayer.instance.KeyGrabAnimationInHud();
            HUDSinglePlayer.instance.CollectFeather();
        }

        // Each press adds to the shared config value, so the effect builds up.
        if (Inputs.KeyJustPressed("F10"))
            Config.BOMB_DAMAGE_TO_BOSS += BossDamageStep;
    }
}
