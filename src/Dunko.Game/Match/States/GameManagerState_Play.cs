/*
 * Drives a normal match frame by frame: world, camera and dark mask, then the clock in versus
 * modes, the shake, and the HUD or the story's sound. A fresh entry resets the timers, opens the
 * room and starts the actors, while a resumed one skips all that. The clock leads into sudden
 * death and ends the match at zero.
 */
namespace Dunko.Game.Match;

/// <summary>The running match: the world, the camera, the clock and sudden death.</summary>
public sealed class GameManagerState_Play : GameManagerState
{
    /// <summary>
    /// This state's own countdown, apart from game.shakeDuration, which the boss rooms set.
    /// </summary>
    private float shakeDuration;
    private float spikesTick;

    public override bool AllowsPause => true;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var resuming = data?.BoolData ?? false;
        // On resume the shake and spike countdowns go on from where the pause caught them.
        if (!resuming)
            StartFresh();
    }

    protected override void OnUpdate()
    {
        if (Config.stopUpdate)
            return;

        game.UpdateGameElements();
        game.SortLayersOnUpdate();
        if (Room.applyZoom)
            GameCamera.instance.UpdateCamera();
        // The mask is moved along with the first player each frame, so it stays centred on that
        // bird.
        if (Room.darkLevel && Board.darkMaskRT.Exists())
            Board.darkMaskRT.AnchoredPosition = game.players[0].Transform.AnchoredPosition;
        if (!Config.IsStory)
            UpdateClock();
        UpdateShake();

        if (!Config.IsStory)
            Hud.UpdateHUD();
        else if (SoundManager.instance.Exists())
            SoundManager.instance.SoundManagerUpdate();
    }

    private void StartFresh()
    {
        TouchController.Show(TouchController.ControlsType.Game);
        shakeDuration = Config.SHAKE_TIME;
        game.MarkRestPosition();
        spikesTick = Config.SUDDEN_DEATH_CLOSE_TICK;
        // Compared with the time left, not the time played, so a larger value brings sudden death
        // sooner.
        game.timeStartForSuddenDeath = Config.gameMode switch
        {
            GameMode.Paint => Config.TIME_START_SUDDEN_DEATH_PAINT_MODE,
            GameMode.Coins => Config.TIME_START_SUDDEN_DEATH_COINS_MODE,
            _ => Config.TIME_START_SUDDEN_DEATH,
        };

        if (Config.IsStory)
            OpenStoryRoom();
        else if (Config.gameMode == GameMode.Paint)
            game.SetBotStrategies();

        // With texts to show, the players are not started here: the first one goes into the text
        // state instead, while the enemies were already started by OpenStoryRoom.
        if (Room is { deathMatch: true, deathMatchWon: false, textsToShow.Length: > 0 })
            ShowRoomTexts();
        else
            StartAll(game.players);
    }

    private void OpenStoryRoom()
    {
        StartAll(game.enemies);
        // With no enemy alive the doors stand open from the start, and the bots are not placed.
        if (!Utils.IsAnyEnemyAlive())
        {
            Board.OpenLockableDoors("idle_open", false);
            return;
        }

        Board.CheckLockableDoors();
        if (Room.deathMatch)
            Deathmatch.PlaceBots();
    }

    private void ShowRoomTexts()
    {
        var player = game.players[0];
        game.SetTextMode(true);
        game.CreateTextContainer(Room.textsToShow[0].textToShow, Room.textsToShow[0].dunkoFace);
        player.SetState<PlayerState_Text>();
        ((PlayerState_Text)player.GetCurrentState()!).TextsToShow = Room.textsToShow;
    }

    private static void StartAll(List<LiveThing> actors)
    {
        // Counting by index copes with a list that changes while an actor starts, where a foreach
        // would throw.
        for (var i = 0; i < actors.Count; i++)
            actors[i].GoToInitialState();
    }

    private void UpdateClock()
    {
        // Tested before subtracting, so the clock cannot go below zero: with 0.01 s left and a
        // frame of 0.016 s, it is set to 0 and the match ends.
        if (game.timer - Time.Delta > 0)
        {
            game.timer -= Time.Delta;
            if (Room.hasSuddenDeath)
                UpdateSuddenDeath();
        }
        else
        {
            game.timer = 0;
            game.EndMatch(byTime: true);
        }

        Hud.SetTimerText(game.timer);
    }

    private void UpdateSuddenDeath()
    {
        if (!game.isSuddenDeath)
        {
            if (game.timer <= game.timeStartForSuddenDeath)
                game.StartSuddenDeath();
            // The ring is first read on the update after sudden death has begun.
            return;
        }

        var ring = SuddenDeath.instance;
        ring.UpdateSpikes();
        // The tick stands still while the ring closes, so the wait counts from the end of one
        // closing to the next shake.
        if (ring.isClosing)
            return;

        spikesTick -= Time.Delta;
        if (spikesTick <= 0)
        {
            spikesTick = Config.SUDDEN_DEATH_CLOSE_TICK;
            ring.StartShakeSpikes();
        }
    }

    private void UpdateShake()
    {
        if (!game.isShaking)
            return;

        if (shakeDuration > 0)
        {
            game.Jolt();
            shakeDuration -= Time.Delta;
            return;
        }

        // Refilled at once, so the next shake runs its full time.
        shakeDuration = Config.SHAKE_TIME;
        if (Room.applyZoom)
            game.isShaking = false; // The camera brings the board back.
        else
            game.StopShake();
    }
}
