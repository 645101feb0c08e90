/*
 * Groups the side, back and front clip names of one movement so that For can pick the one that
 * suits a facing direction.
 */
namespace Dunko.Game.Actors;

/// <summary>A clip that is drawn in three views.</summary>
public sealed record FacingClips(string Side, string Up, string Down)
{
    public static readonly FacingClips Idle = new("idle", "idle_back", "idle_front");
    public static readonly FacingClips Walk = new("walk", "walk_back", "walk_front");
    public static readonly FacingClips WalkStop = new("walk_stop", "walk_stop_back", "walk_stop_front");
    public static readonly FacingClips DropBomb = new("drop_bomb", "drop_bomb_back", "drop_bomb_front");
    public static readonly FacingClips Dash = new("dash", "dash_up", "dash_down");
    public static readonly FacingClips DrillPushed = new("drill_pushed_horizontal", "drill_pushed_up", "drill_pushed_down");

    /// <summary>
    /// Left, Right and None share the side clip: Walk.For(Direction.Left) gives "walk", while
    /// Walk.For(Direction.Up) gives "walk_back".
    /// </summary>
    public string For(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        _ => Side,
    };
}
