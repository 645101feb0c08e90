namespace Dunko.Game.Menus;

/// <summary>Steps through lists that wrap around at both ends.</summary>
public static class Cycle
{
    public static int Step(int index, int step, int count) => Maths.Wrap(index + step, count);

    /// <summary>-1 for "Left", 1 for "Right" and 0 for any other command.</summary>
    public static int SidewaysStep(string actionName) => actionName switch
    {
        "Left" => -1,
        "Right" => 1,
        _ => 0,
    };
}
