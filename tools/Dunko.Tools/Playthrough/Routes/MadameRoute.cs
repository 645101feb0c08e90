/*
 * Runs PlantRoute's fight on level 2-4, whose boss must be a BossForest.
 */
namespace Dunko.Tools;

public sealed class MadameRoute : PlantRoute
{
    public override string Level => "2-4";
}
