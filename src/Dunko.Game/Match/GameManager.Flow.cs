namespace Dunko.Game.Match;

// What moves the match from one state to the next: banners, deaths, doors and the pause.
public sealed partial class GameManager
{
    public void ShowIntro()
    {
        if (Config.IsStory)
            HudManager.instance.Show<StartAnimationHandler>("StartAnimation_SinglePlayer").StartAnimation(isTutor: false);
        else
            HudManager.instance.ShowBanner("BombsOn", "readygoBombsOn");
        SoundManager.Play(s => s.SFX_BOMBS_ON);
    }

    /// <summary>A banner has played to its end.</summary>
    public void OnReadyGoComplete()
    {
        switch (GetCurrentState())
        {
            case GameManagerState_Intro:
                SetState<GameManagerState_Play>();
                break;
            case GameManagerState_End:
                GameScreenManager.instance.LoadOldScene("screen_results", false);
                break;
            case GameManagerState_BossEnd or GameManagerState_SinglePlayerEnd:
                GameScreenManager.instance.LoadOldScene("screen_mode_select", false);
                break;
        }
    }

    public void StartSuddenDeath()
    {
        isSuddenDeath = true;
        Room.centerCameraHorizontal = true;
        SuddenDeath.instance.SetLevelValues(Level.instance.levelWidth, Level.instance.levelHeight);
        SuddenDeath.instance.CreateSpikes();
        SuddenDeath.instance.SetSpikes();
    }

    /// <summary>Books a final death. It takes the actor, because story actors can share an id and a cell.</summary>
    public void PlayerDead(LiveThing actor)
    {
        Persistence.instance.deadPlayers.Add(actor.playerId);
        if (Config.isTutorial)
        {
            TutorialManager.instance.OnPlayerKilled();
            return;
        }

        if (Config.IsStory && actor == MainPlayer)
        {
            SetState<GameManagerState_SinglePlayerEnd>();
            return;
        }

        players.Remove(actor);
        if (players.Count != 1)
            return;

        if (Config.IsStory)
            Level.instance.OpenLockableDoors("open", true);
        else
            EndMatch(byTime: false);
    }

    /// <summary>Ends a versus match, once, even when the last knock-out and the clock fall in one frame.</summary>
    public void EndMatch(bool byTime)
    {
        if (!IsCurrentState<GameManagerState_End>())
            SetState<GameManagerState_End>(new FSMData { BoolData = byTime });
    }

    /// <summary>The story level is won.</summary>
    public void ExitLevel()
    {
        if (IsCurrentState<GameManagerState_LevelEnd>())
            return;

        var persistence = Persistence.instance;
        LevelVisit.HandCharacterBackToMenus();
        persistence.backFromLevel = true;
        persistence.levelWon = true;

        var placeOnMap = Level.instance.currentLevel - 1;
        if (persistence.LoadHighestLevelForWorld(persistence.worldSelected) < placeOnMap)
            persistence.SaveHighestLevelForWorld(persistence.worldSelected, placeOnMap);
        SetState<GameManagerState_LevelEnd>();
    }

    public void ReloadGame() => SceneManager.Load(GameObject.Scene.Name);

    public void GoToLevel(string targetLevel, Vec2 targetPos, int targetFloor, float wait, Direction dunkoLook) =>
        ChangeRoom(targetLevel, targetPos, targetFloor, wait, dunkoLook, toCheckpoint: false);

    public void GoToCheckpoint(string targetLevel, Vec2 targetPos, int targetFloor, float wait, Direction dunkoLook) =>
        ChangeRoom(targetLevel, targetPos, targetFloor, wait, dunkoLook, toCheckpoint: true);

    private void ChangeRoom(string room, Vec2 cell, int floor, float wait, Direction look, bool toCheckpoint) =>
        SetState<GameManagerState_DoorTransition>(new FSMData
        {
            StringData = room,
            Vec2Data = cell,
            IntData = floor,
            FloatData = wait,
            IntData2 = (int)look,
            BoolData = toCheckpoint,
        });

    public void DoorTransitionFadeInComplete() =>
        (GetCurrentState() as GameManagerState_DoorTransition)?.OnTransitionEnterComplete();

    public void DoorTransitionFadeOutComplete()
    {
        if (IsCurrentState<GameManagerState_DoorTransition>())
            EnterPlay(resume: false);
    }

    /// <summary>Starts or resumes the kind of play that the current room calls for.</summary>
    public void EnterPlay(bool resume)
    {
        var data = new FSMData { BoolData = resume };
        if (IsBossPending)
            SetState<GameManagerState_BossPlay>(data);
        else
            SetState<GameManagerState_Play>(data);
    }

    /// <summary>A frozen world cannot be paused: resuming would thaw it under an open text box or a closing door.</summary>
    private bool CanPause => !Config.stopUpdate && GetCurrentState() is { AllowsPause: true };

    public void OnStartPressed()
    {
        if (CanPause)
            SetState<GameManagerState_Pause>();
        else
            GetCurrentState()?.OnButtonPressed("Start");
    }

    public void PauseForLostController()
    {
        if (CanPause)
            SetState<GameManagerState_Pause>(new FSMData { BoolData = true });
    }

    public void ResumeAfterLostController()
    {
        if (GetCurrentState() is GameManagerState_Pause { disconectedJoystick: true } pause)
            pause.BackToGame();
    }

    public void PauseWhilePlayerOpensDoor() => Config.stopUpdate = true;

    /// <summary>Forgets a finished script, so that later text boxes hand back to the player and not to it.</summary>
    public void OnGameManagerAnimationEnd(AnimationManager ended)
    {
        if (gameAnimationManager == ended)
            gameAnimationManager = null;
    }

    public void RunScript(AnimationManager script)
    {
        gameAnimationManager = script;
        script.StartAnimation();
    }
}
