/*
 * Holds a parried bomb until its clip ends, then starts a new slide. The record brings the old
 * heading and the parrier's id, and the buttons are read only at the end of the clip, so the
 * parrier can steer until then.
 */
namespace Dunko.Game.Actors;

/// <summary>Spins on the parrier's cell, then slides on: sideways if the parrier steers, but never straight back.</summary>
public sealed class BombState_Parry : BombState
{
    /// <summary>
    /// Indexed by the number of a Direction, so the order must match that enum.
    /// </summary>
    private static readonly string[] DirectionNames = ["Left", "Up", "Right", "Down"];

    private Direction movementDir;
    private int playerParryId;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        movementDir = (Direction)data!.IntData;
        playerParryId = data.IntData2;
        bomb.SetAnimation("parry");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "parry")
            bomb.SetState<BombState_Moving>(new FSMData { IntData = (int)SteeredDirection() });
    }

    private Direction SteeredDirection()
    {
        int index = Utils.GetPlayerPositionInArray(playerParryId);
        // A parrier who has left the list, or who is no Player with buttons to read, cannot steer.
        if (!Config.DUNKO_PARRY_IN_DIRECTION || index < 0 || GameManager.instance.players[index] is not Player parrier)
            return movementDir;

        for (var dir = Direction.Left; dir <= Direction.Down; dir++)
        {
            // The first button that fits wins: with Left and Up held against a bomb heading Right,
            // Left is refused and Up is taken.
            if (parrier.GetButton(DirectionNames[(int)dir]) && !Utils.IsOppositeDirection(dir, movementDir))
                return dir;
        }
        return movementDir;
    }
}
