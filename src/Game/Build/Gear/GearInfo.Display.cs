/*
 * Works out how a piece of gear presents itself: its name, subtitle, description, icon and
 * backing. One class covers ordinary gear, sigils, empowered sigils and the fate, so each member
 * tests the special kinds first and falls back to slot and rarity. The fate's name, text and icon
 * come from the run's current fate, not from the item.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Gear;

public sealed partial class GearInfo
{
    /// <summary>
    /// Fate is tested before IsSigil because an item can be both. Ordinary names are filled in two
    /// steps: the rarity replaces {x}, then the slot word replaces {name}, giving "Rare Hat".
    /// </summary>
    public override string Name =>
        rarity == Rarity.Fate ? miscValues.currentFate?.Name ?? ""
        : empoweredSigil ? Quest.modDef.id.Name()
        : IsSigil ? S.s("Combat Sigil")
        : S.sx("{x} {name}", RarityWord).Replace("{name}", SlotWord);

    public override Sprite? sprite => GetSprite();

    private string RarityWord =>
        rarity switch
        {
            Rarity.Common => S.s("Common"),
            Rarity.Rare => S.s("Rare"),
            Rarity.Epic => S.s("Epic"),
            Rarity.Legendary => S.s("Legendary"),
            Rarity.Mythic => S.s("Mythic"),
            _ => "",
        };

    private string SlotWord =>
        slot switch
        {
            GearSlot.Wand => S.s("Wand"),
            GearSlot.Catalyst => S.s("Catalyst"),
            GearSlot.Hat => S.s("Hat"),
            GearSlot.Robe => S.s("Robe"),
            GearSlot.Amulet => S.s("Amulet"),
            _ => "",
        };

    public string SubTitle() =>
        rarity == Rarity.Fate ? S.s("Fate")
        : IsSigil ? ""
        : S.sx("Level {x}", $"{level}");

    /// <summary>
    /// altText only switches off setSize; a fate's text ignores it.
    /// </summary>
    public override string DescText(bool altText) =>
        rarity == Rarity.Fate ? miscValues.currentFate?.Desc ?? ""
        : empoweredSigil ? gameEffectDesc.EmpoweredDescSigil(j, empoweredSigilComplete, setSize: !altText)
        : IsSigil ? gameEffectDesc.LongDescSigil(j, setSize: !altText)
        : gameEffectDesc.LongDesc(j, setSize: !altText);

    public Sprite? GetSprite()
    {
        // Comes before the slot lookup, which would otherwise show the plain sigil icon.
        if (empoweredSigil)
            return QuestSprite(Quest.modDef.id);
        if (rarity == Rarity.Fate)
            return miscValues.currentFate?.sprite;
        // spriteIndex counts within the list of its own slot, so it means nothing without the
        // slot: a changed slot needs a new index.
        return slot switch
        {
            GearSlot.Wand => SpriteCache.wands[spriteIndex],
            GearSlot.Catalyst => SpriteCache.catalysts[spriteIndex],
            GearSlot.Hat => SpriteCache.hats[spriteIndex],
            GearSlot.Robe => SpriteCache.robes[spriteIndex],
            GearSlot.Amulet => SpriteCache.amulets[spriteIndex],
            GearSlot.Sigil => itemDB.sigilSprites[spriteIndex],
            _ => null,
        };
    }

    /// <summary>
    /// A fate has no backing of its own and shares the Legendary one.
    /// </summary>
    public Sprite? BackingSprite() =>
        rarity switch
        {
            Rarity.Rare => SpriteCache.backingRare,
            Rarity.Epic => SpriteCache.backingEpic,
            Rarity.Legendary or Rarity.Fate => SpriteCache.backingLegendary,
            _ => SpriteCache.backingCommon,
        };

    /// <summary>The icon of an empowered sigil with this quest.</summary>
    public static Sprite? QuestSprite(ID quest) =>
        quest switch
        {
            ID.ModSigil_ShopTwice => Sprite.Named("MapNode_Shop_small"),
            ID.ModSigil_TakeNoDamage => Sprite.Named("HpBarHeart"),
            ID.ModSigil_ScrapGear => SpriteCache.hats[0],
            ID.ModSigil_GetChests => Sprite.Named("ChestL"),
            ID.ModSigil_GetShrines => ID.TraitShrineDash.Sprite(),
            ID.ModSigil_BellNoKill => Sprite.Named("Bounty"),
            ID.ModSigil_RingBells => Sprite.Named("BellIcon"),
            ID.ModSigil_ZoneNoDash => ID.DecoyDash.Sprite(),
            ID.ModSigil_FlaskChugger => ID.FlaskBasic.Sprite(),
            ID.ModSigil_SighSeer => Sprite.Named("MapIcon_0"),
            ID.ModSigil_SecondOption => Sprite.Named("MapNode_Mixed_small"),
            ID.ModSigil_DiceUser => SpriteCache.magicDiceBase,
            _ => null,
        };
}
