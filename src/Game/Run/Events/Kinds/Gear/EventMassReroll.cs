/*
 * Rerolls each item that is neither worn nor a sigil, passing the extra potential to
 * GearInfo.Reroll.
 */
namespace LumarOrrivane.Run.Events.Kinds.Gear;

/// <summary>Gives everything in the bag a new and stronger effect.</summary>
public sealed class EventMassReroll()
    : EventDef(
        "Mass Reroll",
        "Reroll all equipment not equipped, with +3 Potential. Each +1 Potential treats the gear as though it had dropped one Zone later, raising both the minimum and maximum level that can roll."
    )
{
    private const int ExtraPotential = 3;

    public override void Activate(EventOption option)
    {
        foreach (var gear in gearManager.allGearNoSigils.Where(gear => !gear.equipped))
            gear.Reroll(ExtraPotential);
        // The item last selected may be one that was just rerolled, so the interface is made to
        // forget it.
        equipUIManager.lastSelectedItem = null;
    }
}
