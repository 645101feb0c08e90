/*
 * Applies PlantRoute's fight to level 3-3, where WorksCrewRoute creates it as its boss.
 */
namespace Dunko.Tools;

public sealed class WeedRoute : PlantRoute
{
    public override string Level => "3-3";
}
