namespace Dunko.Game.Board;

/// <summary>A way into another room: a door, a boss door or a hole.</summary>
public class Door : TileElement
{
    public string targetLevel = "";
    public Vec2 targetPosition;
    public int targetFloor;

    /// <summary>The player's facing on arrival; none keeps it.</summary>
    public Direction dunkoLook = Direction.None;

    /// <summary>The player falls through instead of walking through.</summary>
    public bool fallAnimation;

    public Animator doorToOpen = null!;
    public Animator? holeAnimator;
    public bool holeAnimatorPlayed;

    /// <summary>Breaks the hole's cover; only the first bomb or bird to reach it does.</summary>
    public void PlayHoleAnimation()
    {
        if (holeAnimatorPlayed)
            return;

        holeAnimatorPlayed = true;
        holeAnimator?.Play("play");
    }
}
