/*
 * Advances a boss room by one frame in a fixed order: world elements, layer sorting, the
 * subclass's view step, the shake and the HUD. Config.stopUpdate suspends all of it at once.
 * Subclasses hook in through UpdateView and use the protected helpers to set up shake, actors and
 * controls.
 */
namespace Dunko.Game.Match;

/// <summary>A phase of a boss room in which the world runs, without a clock and under a still camera.</summary>
public abstract class BossRoomState : GameManagerState
{
    protected override void OnUpdate()
    {
        if (Config.stopUpdate)
            return;

        game.UpdateGameElements();
        game.SortLayersOnUpdate();
        UpdateView();
        game.ScreenShake();
        Hud.UpdateHUD();
    }

    protected virtual void UpdateView()
    {
    }

    protected void PrepareRageShake()
    {
        game.shakeDuration = Config.SHAKE_RAGE_TIME;
        game.MarkRestPosition();
    }

    protected void SendBotsToSleepAndHumansTo<S>() where S : PlayerState
    {
        // Bots are told apart by isAI alone, so S is the state for human players only.
        foreach (var actor in game.players)
        {
            if (actor.isAI)
                actor.SetState<EnemyState_Sleep>();
            else
                actor.SetState<S>();
        }
    }

    protected static void ShowPlayerControls()
    {
        Hud.SetAlphaForBars(1);
        Hud.playerHUDs[0].GameObject.SetActive(true);
        TouchController.Show(TouchController.ControlsType.Game);
    }
}
