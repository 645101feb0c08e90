/*
 * Plays level 1-4 exactly as ToadRoute does, changing only Level.
 */
namespace Dunko.Tools;

public sealed class BaronRoute : ToadRoute
{
    public override string Level => "1-4";
}
