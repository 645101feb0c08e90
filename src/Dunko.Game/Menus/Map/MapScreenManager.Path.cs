/*
 * Moves the character along the level path of the open world and starts matches from it. A command
 * or a click leads to TeleportTo, which plays "teleport_out"; that clip's event puts the character
 * at the new node, and the "teleport_in" event then enters the level or gives the input back.
 * RefreshLevelsSate must have found lvlHandler in the current levelsGobj before anything else here
 * reads the nodes.
 */
namespace Dunko.Game.Menus;

// Inside a world: moving from level to level, and entering one.
public sealed partial class MapScreenManager
{
    private static readonly Vector2 PlaceAtNode = new(-70, 140);

    public LevelsHandler lvlHandler = null!;

    private bool enterLevelAfterTeleport = true;

    private LevelOnMapHandler CurrentNode => lvlHandler.levelsOnMap[currentLevel];

    public void RefreshLevelsSate()
    {
        lvlHandler = levelsGobj!.RequireInChildren<LevelsHandler>();
        LoadLevelProgress();
    }

    /// <summary>
    /// worldSelected counts from 0 and StoryProgress from 1. ShowProgress counts levels from 0: a
    /// best level of 2 marks 0 to 2 as won, opens 3 and blocks the rest.
    /// </summary>
    public void LoadLevelProgress() => lvlHandler.ShowProgress(StoryProgress.BestLevel(worldSelected + 1));

    public void AddLevelsListeners()
    {
        foreach (var (level, node) in lvlHandler.levelsOnMap.Index())
        {
            // A node without a button gets no listener and can be reached by direction commands
            // only.
            if (node.GetComponentInChildren<Button>() is { } button)
                button.OnClick = () => LevelClicked(level);
        }
    }

    public void SolveCurrentLevelInput(Direction movementDir)
    {
        // Directions belong to the node, not to the screen, as the path may bend. Stepping off
        // either end is harmless to ask for, because TeleportTo ignores levels out of range.
        if (movementDir == CurrentNode.nextLevel)
            TeleportTo(currentLevel + 1, thenEnter: false);
        else if (movementDir == CurrentNode.prevLevel)
            TeleportTo(currentLevel - 1, thenEnter: false);
    }

    public void LevelClicked(int lvl)
    {
        if (!TakesClicks || lvlHandler.levelsOnMap[lvl].locked)
            return;

        if (lvl == currentLevel)
            EnterLevel();
        else
            TeleportTo(lvl, thenEnter: true);
    }

    public void SetDunkoInLevelPosition(bool playTeleportAnimation)
    {
        // currentLevel must already name the destination, and the character must exist, since its
        // scale is restored next.
        MoveDunkoTo(CurrentNode.dunkoParent, PlaceAtNode);
        RestoreDunkoScale();
        if (playTeleportAnimation)
            PlayDunko("teleport_in");
        SoundManager.Play(s => s.SFX_TELEPORT_IN);
        EventManager.TriggerEvent(EventManager.EventName.teleportInMap);
    }

    public void EnterLevel()
    {
        // Forgetting the character makes the next CreateDunko look under the anchor again instead
        // of using this reference.
        dunko = null;
        inputEnabled = false;

        var choice = Persistence.instance;
        // The stored choice counts from 1: world 0 and level 0 here become 1 and 1, which is the
        // tutorial. That case leaves gameMode as it was.
        choice.worldSelected = CentreCard.worldAssigned + 1;
        choice.levelSelected = currentLevel + 1;
        choice.isTutorial = choice is { worldSelected: 1, levelSelected: 1 };
        if (!choice.isTutorial)
            choice.gameMode = GameMode.SinglePlayer;

        // The match counts characters from 0, and raises the id again when it hands back to the map.
        if (choice.playersData is [var mainPlayer, ..])
            mainPlayer.playerId--;

        TouchController.Hide();
        LoadPlayScene();
    }

    private void OnPathCommand(string actionName)
    {
        switch (actionName)
        {
            case "Left" or "Up" or "Right" or "Down":
                SolveCurrentLevelInput(Enum.Parse<Direction>(actionName));
                break;
            case "accept":
                EnterLevel();
                break;
            case "cancel":
                ZoomOutWorld();
                break;
        }
    }

    private void OnPathEvent(string eventName)
    {
        if (eventName == "teleport_out")
        {
            SetDunkoInLevelPosition(playTeleportAnimation: true);
        }
        else if (eventName == "teleport_in")
        {
            PlayDunko("idle");
            if (enterLevelAfterTeleport)
                EnterLevel();
            else
                inputEnabled = true;
        }
    }

    private void TeleportTo(int level, bool thenEnter)
    {
        if (level < 0 || level >= lvlHandler.levelsOnMap.Count || lvlHandler.levelsOnMap[level].locked)
            return;

        // Set before the clip starts, because the "teleport_out" event places the character at
        // whichever node currentLevel names by then.
        currentLevel = level;
        enterLevelAfterTeleport = thenEnter;
        inputEnabled = false;
        PlayDunko("teleport_out");
        SoundManager.Play(s => s.SFX_TELEPORT_OUT);
    }
}
