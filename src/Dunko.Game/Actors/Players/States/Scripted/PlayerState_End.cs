/*
 * Disables the player and makes its sprite fully opaque as the state is entered.
 */
namespace Dunko.Game.Actors;

/// <summary>The match is over.</summary>
public sealed class PlayerState_End : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.DisablePlayer();
        player.SpriteOpacity = 1;
    }
}
