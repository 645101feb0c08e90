namespace Dunko.Game.Actors;

/// <summary>Drops in from above: the story's bird into a dark room, or a bot into a fight.</summary>
public sealed class PlayerState_TeleportIn : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.playerSpriteObject.SetActive(true);
        player.animator.Play("teleport_in");
        SoundManager.Play(s => s.SFX_TELEPORT_IN);
        if (NarrowView.instance.Exists())
            NarrowView.instance.GameObject.Destroy();

        EventManager.TriggerEvent(EventManager.EventName.fall);
        StartTask(AfterEnter());
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "teleport_land")
            GameManager.instance.StartShake();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "teleport_in")
            return;

        if (player.isAI)
        {
            player.aiManager.ChangeBaseStrategy(AIStrategy.Offensive, false);
            player.aiManager.OnReady(true);
        }
        else
        {
            player.SetState<PlayerState_Idle>();
        }
    }

    // Shown only once the clip has lifted it, or the bird would flash on its landing spot.
    private IEnumerator<Wait> AfterEnter()
    {
        yield return Wait.NextFrame;
        player.SpriteOpacity = 1;
    }
}
