/*
 * Runs the fight inherited from MachineRoute on 4-3, overriding only the level.
 */
namespace Dunko.Tools;

public sealed class SecondMachineRoute : MachineRoute
{
    public override string Level => "4-3";
}
