using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The equipment screen.</summary>
public sealed partial class EquipUIManager : JCore
{
    // TODO: show the screen.

    public static string ColoredName(SpellDef spell) => S.s(spell.myName);

    public bool isOpen;

    public void Open() { }

    public static void MergeMods(GameEffectDesc target, GameEffectDesc source) { }

    public JCoreBase? lastSelectedItem;

    public void ConfigureNewRun() { }

    public static int SlotIndex(GearSlot slot) => (int)slot;

    public void RefreshBonusSummary() { }

    public void SelectDefaultItem() { }

    // TODO: close the window at once.
    public void ForceClose() { }
}
