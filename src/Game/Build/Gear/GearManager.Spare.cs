namespace LumarOrrivane.Build.Gear;

// No button equips in bulk as yet.
public sealed partial class GearManager
{
    public void EquipAll()
    {
        for (var slot = GearSlot.Wand; slot <= GearSlot.Amulet; slot++)
            EquipSlot(slot);
    }

    /// <summary>Fills an empty slot with the oldest item in its bag.</summary>
    public void EquipSlot(GearSlot slot)
    {
        if (!IsSlotEquipped(slot))
            InBag(slot).FirstOrDefault()?.Equip();
    }
}
