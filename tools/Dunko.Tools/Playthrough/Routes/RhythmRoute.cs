namespace Dunko.Tools;

/// <summary>
/// 5-3, rhythm: the map behind the geysers that rise one after another, the saw gaps under the snow fort, a
/// deathmatch between two geysers, the rock robot's yard by the shut exit, and the crab's second form, which keeps its key.
/// </summary>
public sealed class RhythmRoute : RoomsRoute
{
    public override string Level => "5-3";

    protected override int[] Way => [1, 2, 3, 4, 8, 9];

    protected override BossRoute Boss => new SecondCrabRoute();

    protected override int[] AfterBoss => [9, 8, 4];
}
