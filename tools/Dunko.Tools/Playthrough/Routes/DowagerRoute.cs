/*
 * Plays level 2-3 with what it inherits from ToadRoute, overriding only the level.
 */
namespace Dunko.Tools;

public sealed class DowagerRoute : ToadRoute
{
    public override string Level => "2-3";
}
