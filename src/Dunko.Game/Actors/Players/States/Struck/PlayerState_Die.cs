/*
 * Marks the player dead on entry and clears away its visuals later, in OnFallen. Lives are set to
 * zero and isDead is true before playerDie is triggered, so listeners see the final values.
 */
namespace Dunko.Game.Actors;

/// <summary>Out of lives, and out of the match.</summary>
public sealed class PlayerState_Die : PlayerState_KnockedOut
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.isDead = true;
        GameCamera.instance.SetLastPlayerPosition(player.Transform.AnchoredPosition);
        player.SetLives(0, true);
        player.StopPowerupFx();
        HudManager.instance.SetDeadFace(player.playerId, player.playerNameId - 1);
        EventManager.TriggerEvent(EventManager.EventName.playerDie, player);
    }

    protected override void OnFallen()
    {
        player.Transform.SetParent(Level.instance.backgroundLayer);
        // Outside the story the body also moves to the origin of its new parent.
        if (!InStory)
            player.Transform.LocalPosition = Vector2.Zero;

        player.playerSpriteObject.SetActive(false);
        player.HealthBar.SetActive(false);
        if (!player.isAI)
            player.indicatorImg.GameObject.SetActive(false);
    }
}
