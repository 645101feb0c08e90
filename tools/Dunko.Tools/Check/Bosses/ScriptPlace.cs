using static Dunko.Game.Bosses.AnimationInspector;
using static Dunko.Game.Bosses.AnimationInspector.AnimationType;

namespace Dunko.Tools;

/// <summary>A place where scripts run: the steps whose end is reported there, and those that may finish such a script.</summary>
internal sealed record ScriptPlace(string Name, AnimationType[] Steps, AnimationType[] Endings)
{
    private static readonly AnimationType[] EndByThemselves =
        [Game_Wait, Dunko_SetLook, Dunko_Dance, Game_Shake, Bridge_Explosion, Play_Animation, Remove_Narrow_View, Save_Bridge];

    private static readonly AnimationType[] EndThroughTheMatch =
        [Dunko_Exclamation, Show_Text, CloseDoor, Narrow_View, Dunko_Animation];

    private static readonly AnimationType[] Entrances = [Rage, Forest_Intro, Duck_CheckIntroEnd];

    /// <summary>Boss steps that end at once, but need a boss to be bound.</summary>
    public static readonly AnimationType[] Poses = [SetIdle, SetSpeed, Laser_Idle, Laser_Shield_Off, Laser_IdleNoShield];

    private static readonly AnimationType[] Moves =
        [.. Enum.GetValues<AnimationType>().Where(step => KindOf(step) != null).Except(Entrances)];

    public static readonly ScriptPlace Phase =
        new("a boss's script", [.. EndByThemselves, .. Poses, .. Moves, AnimationType.Wait], []);

    public static readonly ScriptPlace Intro = new(
        "an intro",
        [.. EndByThemselves, .. EndThroughTheMatch, .. Entrances, .. Poses, Laser_Intro, Dunko_AutoMove, ZoomOut],
        [StartFight]);

    // The boss is dead and the world stands still, so nothing can be bound and nobody can walk.
    public static readonly ScriptPlace Win = new(
        "a win script", [.. EndByThemselves, .. EndThroughTheMatch, Dunko_Zoom_in, Boss_Drop_Key], [BackToMenu, Resume_Game]);

    public static readonly ScriptPlace CutScene =
        new("a cut-scene", [.. EndByThemselves, .. EndThroughTheMatch], [DoorTransition]);

    /// <summary>The one kind of boss that can play the step, if it is not common to all.</summary>
    public static BossType? KindOf(AnimationType step)
    {
        if (step is Jump or Land or Rage)
            return BossType.Boss;
        return Enum.TryParse("Boss" + step.ToString().Split('_')[0], out BossType kind) ? kind : null;
    }
}
