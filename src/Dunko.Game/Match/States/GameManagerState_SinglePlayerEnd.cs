/*
 * Shows the story's game-over card after a delay, keeping a boss alive on screen meanwhile. Enter
 * calms the boss and starts ShowCard, which counts the delay down frame by frame, puts up the card
 * and starts the jingle. There is no update override, so whatever must move during the wait is
 * driven from that task.
 */
namespace Dunko.Game.Match;

/// <summary>The story's game over: a moment of stillness, then the card.</summary>
public sealed class GameManagerState_SinglePlayerEnd : GameManagerState
{
    /// <summary>The part of the game-over jingle during which the music is silent.</summary>
    private const float SilentShare = 0.7f;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        TouchController.Show(TouchController.ControlsType.Flow);
        if (Room.bossLevel)
            CalmBoss();
        StartTask(ShowCard());
    }

    private void CalmBoss()
    {
        // Matched by type: other bosses, and a room without one, need nothing here.
        switch (game.RoomBoss)
        {
            case BossBiker biker:
                biker.ResetTint();
                break;
            case BossDuck duck:
                duck.ResetTint();
                game.ScreenShake();
                break;
            case BossBoxer boxer:
                boxer.SetSkeletonAnimation("idle", true, 1);
                break;
        }
    }

    private IEnumerator<Wait> ShowCard()
    {
        for (var secondsLeft = Config.TIMER_TO_RESULTSCREEN; secondsLeft > 0; secondsLeft -= Time.Delta)
        {
            yield return Wait.NextFrame;
            // The world is not updated in this state, so the boss gets its step from this loop.
            if (Room.bossLevel)
                LetBossFinish();
        }

        var card = Hud.Show<StartAnimationHandler>("gameover_singleplayer");
        card.gameOverMode = true;
        card.SendSecretsToAlpha();
        TouchController.Hide();
        if (SoundManager.instance.Exists())
            StartTask(PlayJingle(SoundManager.instance));
    }

    private void LetBossFinish()
    {
        if (game.RoomBoss is BossDuck)
            game.ScreenShake();
        else if (game.RoomBoss is { bossType: BossType.Boss } boss)
            boss.UpdatePlayer();
    }

    private static IEnumerator<Wait> PlayJingle(SoundManager sound)
    {
        var music = sound.musicAudioSource;
        // Remembered before muting, since it is the level that the fade climbs back to.
        var musicVol = music.Volume;
        music.Volume = 0;
        sound.SfxPlay(sound.SFX_LEVEL_LOST);
        // With a jingle of 4 s the music stays silent for 2.8 s; without a clip the wait is zero
        // and the fade begins directly.
        yield return Wait.Seconds(SilentShare * (sound.SFX_LEVEL_LOST.audio?.Length ?? 0));

        while (music.Volume < musicVol)
        {
            // Rises by 1 per second without passing the target, so the loop ends: a volume of 0.5
            // is back after half a second.
            music.Volume = Maths.MoveTowards(music.Volume, musicVol, Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
