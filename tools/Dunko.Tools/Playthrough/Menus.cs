namespace Dunko.Tools;

/// <summary>The pilot's way through the menus: from boot to the map, from the map into a level, and back.</summary>
public sealed class Menus(Pilot pilot)
{
    /// <summary>Whatever comes before the title, such as a sign-in that needs nobody, is given this long.</summary>
    private const float BootTime = 60;

    private const float LoadTime = 40;

    private static MapScreenManager Map => MapScreenManager.instance;

    private static bool Settled => FlowManager.CurrentScreen is { TakesInput: true } && !TransitionManager.instance.Exists();

    /// <summary>Boots as the executable does, and picks the first bird and the pilot's egg.</summary>
    /// <param name="atTitle">Runs once the title shows, before anything has been chosen.</param>
    public void ToMap(Action? atTitle = null)
    {
        pilot.Game.Launch();
        pilot.Until(() => FindSplash() is { screenReady: true } && Settled, BootTime, "the title screen");
        atTitle?.Invoke();
        pilot.Press("accept");

        // The story's film plays on a first start only; it can be skipped.
        pilot.Until(() => SinglePlayerScreenManager.instance.Exists() && SinglePlayerScreenManager.instance.TakesInput
            || FindSplash()?.isVideoPlaying == true, 30, "the film or the choice of bird");
        if (FindSplash()?.isVideoPlaying == true)
            pilot.Press("Start");
        pilot.Until(() => SinglePlayerScreenManager.instance.Exists() && SinglePlayerScreenManager.instance.TakesInput, 30);

        pilot.Press("accept").Until(() => SinglePlayerScreenManager.instance.TakesInput);
        if (pilot.Egg == BombType.Drill)
            pilot.Press("Right");
        pilot.Press("accept").Until(() => MapScreenManager.instance.Exists() && Map.TakesInput && Settled, 30, "the map");
    }

    /// <summary>From anywhere on the map to a level's node, and into the level.</summary>
    public void Enter(int world, int level)
    {
        pilot.Until(() => MapScreenManager.instance.Exists() && Map.TakesInput && Settled, LoadTime, "the map");
        if (Map.insideMap && Map.worldSelected != world - 1)
            pilot.Press("cancel").Until(() => Map.TakesInput && !Map.insideMap);
        while (!Map.insideMap && Map.CentreCard.worldAssigned != world - 1)
            pilot.Press("Right").Until(() => Map.TakesInput);
        if (!Map.insideMap)
            pilot.Press("accept").Until(() => Map.TakesInput && Map.insideMap, 10, "the travel into the world");

        while (Map.currentLevel != level - 1)
        {
            var node = Map.lvlHandler.levelsOnMap[Map.currentLevel];
            var way = Map.currentLevel < level - 1 ? node.nextLevel : node.prevLevel;
            int before = Map.currentLevel;
            pilot.Press(way.ToString()).Until(() => Map.TakesInput);
            if (Map.currentLevel == before)
                throw new ScriptException($"the map does not lead on from level {world}-{before + 1}");
        }

        pilot.Press("accept");
        pilot.Until(() => GameManager.instance.Exists() && GameManager.instance.GetCurrentState() != null, LoadTime, "the level");
    }

    /// <summary>Closes the level's card, and waits for the match to give way to the map.</summary>
    public void BackToMap()
    {
        for (int frames = Time.FramesIn(LoadTime); !(MapScreenManager.instance.Exists() && Map.TakesInput && Settled); frames--)
        {
            if (frames <= 0)
                throw new ScriptException($"waited {LoadTime} s in vain for the map after the level");
            if (GameManager.instance.Exists() && GameManager.instance.GetCurrentState() is GameManagerState_LevelEnd
                && Time.Frame % 30 == 0)
                pilot.Press("accept");
            else
                pilot.Game.Step();
        }
    }

    private static SplashScreenManager? FindSplash() => GameObject.FindComponent<SplashScreenManager>();
}
