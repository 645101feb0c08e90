/*
 * Runs MachineRoute's fight on level 3-4, whose boss must be a BossLaser.
 */
namespace Dunko.Tools;

public sealed class ForemanRoute : MachineRoute
{
    public override string Level => "3-4";
}
