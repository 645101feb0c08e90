/*
 * Runs the fight inherited from CrabRoute on 4-4, overriding only the level.
 */
namespace Dunko.Tools;

public sealed class SouthclawRoute : CrabRoute
{
    public override string Level => "4-4";
}
