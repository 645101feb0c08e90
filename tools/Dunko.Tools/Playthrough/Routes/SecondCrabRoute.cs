/*
 * Runs the fight inherited from CrabRoute on 5-3, overriding only the level.
 */
namespace Dunko.Tools;

public sealed class SecondCrabRoute : CrabRoute
{
    public override string Level => "5-3";
}
