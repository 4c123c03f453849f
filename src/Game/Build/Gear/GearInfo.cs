using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Gear;

/// <summary>One piece of equipment, or a sigil. Items are pooled: let go of one once it is destroyed.</summary>
public sealed partial class GearInfo : JCore
{
    private const int LooksPerSlot = 4;

    /// <summary>How many looks the item's slot offers. A sigil draws among all the sigil icons.</summary>
    private int Looks => IsSigil ? itemDB.sigilSprites.Count : LooksPerSlot;

    public GearSlot slot;
    public Rarity rarity;
    public int level;

    /// <summary>Which of its slot's looks the item has. It is saved, so that the item looks the same after a resume.</summary>
    public int spriteIndex;
    public bool equipped;

    /// <summary>The player has looked at the item, so it is no longer marked as new.</summary>
    public bool examined;
    public GameEffectDesc gameEffectDesc = new();

    /// <summary>The gold that scrapping pays.</summary>
    public int scrapValue;
    public bool destroyed;

    /// <summary>The final boss has taken the item away.</summary>
    public bool nuked;

    /// <summary>Its icon on the equipment screen, for as long as the item is owned.</summary>
    public GearUIItem uiItem = null!;

    /// <summary>The live effect, while the item is worn.</summary>
    public GameEffect? gameEffect;

    public bool IsSigil => slot == GearSlot.Sigil;

    /// <summary>A sigil whose first mod is a quest and whose second is the reward for it.</summary>
    public bool empoweredSigil => IsSigil && gameEffectDesc.mods.Count >= 2 && Quest.modDef.id != ID.ModCombatSigil;
    public bool empoweredSigilComplete => empoweredSigil && Quest.modDef.Complete(Quest.level);

    private ModComponent Quest => gameEffectDesc.mods.first;

    /// <summary>An item from the pool, set up and waiting for its slot, rarity, level and effect.</summary>
    public static GearInfo Blank(J j)
    {
        var gear = MyPool<GearInfo>.Spawn() ?? new GearInfo();
        gear.Setup(j);
        return gear;
    }

    public void Setup(J jin)
    {
        j = jin;
        uiItem = null!;
        gameEffect = null;
        nuked = examined = destroyed = equipped = false;
        spriteIndex = Rand.Range(LooksPerSlot);
    }

    /// <summary>Makes the item a sigil, with a look of its own among the sigil icons.</summary>
    public void MakeSigil()
    {
        slot = GearSlot.Sigil;
        spriteIndex = Rand.Range(Looks);
    }

    public GearInfo Copy()
    {
        var copy = Blank(j);
        copy.slot = slot;
        copy.rarity = rarity;
        copy.level = level;
        copy.spriteIndex = spriteIndex;
        copy.gameEffectDesc = gameEffectDesc.Copy();
        return copy;
    }

    public bool SameAs(GearInfo gear) =>
        slot == gear.slot && rarity == gear.rarity && level == gear.level && gameEffectDesc.SameAs(gear.gameEffectDesc);

    public override void Select() => uiItem.Select();

    public override void DeSelect() => uiItem.DeSelect();

    /// <summary>Gives the item a new effect of about its present strength.</summary>
    public override void Reroll(int extraPotential)
    {
        const float Spread = 2;
        float middle = Math.Max(2 * extraPotential / 3f + gameEffectDesc.level + 0.5f, 1);
        dropsManager.ConstructGameEffectDesc(this, Rand.Range(middle - Spread, middle + Spread));

        b.equipIndicatorTransform.Active = true;
        uiItem.newIndicator.Node.Active = true;
        uiItem.OnLevelChanged();
        uiItem.RefreshBonusIcons();
        if (equipped)
            RegenerateGameEffect(refreshBonusSummary: false, rememberIndicator: false);
        RefreshSaveData();
    }
}
