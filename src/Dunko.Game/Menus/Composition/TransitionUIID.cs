namespace Dunko.Game.Menus;

/// <summary>The ways in which a screen component enters or leaves.</summary>
public enum TransitionUIID
{
    default_enter,
    default_leave,
    fade_leave,
    fade_enter,
    leave_up_down,
    enter_up_down,
    from_up,
    from_down,
    from_left,
    from_right,
    to_up,
    to_down,
    to_left,
    to_right,
}
