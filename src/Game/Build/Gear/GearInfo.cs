using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Gear;

/// <summary>One piece of equipment, or a sigil.</summary>
public sealed partial class GearInfo : JCore
{
    // TODO: its slot, rarity and look.

    public GameEffectDesc gameEffectDesc = new();

    public int level;

    /// <summary>What is worn in this item's slot.</summary>
    public GearInfo? equippedInSlot => null;

    public string SubTitle() => "";

    public GearSlot slot;

    public Rarity rarity;

    public bool examined;

    public GameEffect? gameEffect;

    public void Setup(J root) => j = root;

    public void Receive(bool forceAllow, bool newIndicator) { }

    public void Equip() { }
}
