/*
 * Weighs the possible contents, fills a chest tile with one of them, and pays it out when the
 * chest opens. FillChest records the choice in the tile's dataID, plus the rolled gear or trinket
 * ID in arbData, and GiveChestContents relies on both, so a chest must be filled before it is
 * opened. Currencies leave as one icon carrying the whole amount, items as one icon each. The
 * credit comes when an icon lands, not when the chest opens.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Build.Trinkets.GoldFiend;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Build.Loot;

// What a chest holds: chosen and shown as it is built, and flown to the HUD as it opens.
public sealed partial class PickupManager
{
    /// <summary>Chests grow no richer after this zone.</summary>
    private const int RichestZone = 30;
    private const int SoulsPerZone = 6;
    private const int BaseGold = 30;
    private const int ZonesPerExtraGold = 3;
    private const int LumarPerChest = 4;
    private const int PotentialAboveZone = 2;
    private const float FlaskIconScale = 0.5f;

    private readonly WeightedList<ID> contents = new();

    /// <summary>
    /// 1 without a satchel, 2 with one; it scales both the odds of a gold chest and the gold
    /// inside.
    /// </summary>
    private int GoldFactor => trinketDB.TraitGoldFiend_PurpleSatchel.count + 1;

    public ID GetChestType() => j.tutorialLocation.IsCurrent ? ID.Souls : WeighContents().get;

    /// <summary>The odds of each content. Lumar and trinkets keep their share, whatever else is unlocked.</summary>
    public WeightedList<ID> WeighContents()
    {
        // The list is shared and rebuilt on each call, so a caller must not hold on to an earlier
        // result.
        contents.Clear();
        contents.Add(ID.Gold, 100 * GoldFactor);
        contents.Add(ID.Souls, 100);
        contents.Add(ID.GearDrop, 50);
        if (ID.CoreFlaskDrops.CorePurchased())
            contents.Add(ID.Flask, 10);
        if (ID.CoreDiceDrops.CorePurchased())
            contents.Add(ID.MagicDice, 10);
        // Worked out from the sum so far, so it must follow the entries above. With no satchel or
        // unlocks, 250 gives 28, about a tenth of the new total of 278. Trinkets come last and
        // would take 278 / 24 = 11 of 289.
        contents.Add(ID.Lumar, (int)MathF.Round(contents.sum / 9f));
        if (ID.CoreTrinketChests.CorePurchased())
            contents.Add(ID.Trinkets, contents.sum / 24);
        return contents;
    }

    public void InitializeChest(Tile tile) => FillChest(tile, GetChestType());

    public void FillChest(Tile tile, ID content)
    {
        tile.dataID = content;
        // Only gear shows a backing, so it is switched off for other contents.
        Backing(tile).Node.Active = content == ID.GearDrop;
        switch (content)
        {
            case ID.Souls or ID.Gold or ID.Lumar:
                tile.SetupChestAnimation();
                break;
            case ID.GearDrop:
                // Rolled now, so that the piece on show is the one handed over.
                var gear = CreateChestGear();
                (tile.arbData, Content(tile).Sprite) = (gear, gear.GetSprite());
                Backing(tile).Sprite = gear.BackingSprite();
                break;
            case ID.Flask:
                Content(tile).Sprite = miscValues.currentFlask.sprite;
                break;
            case ID.Trinkets:
                var kind = trinketDB.trinketDefsCanRoll.random;
                (tile.arbData, Content(tile).Sprite) = (kind.id, kind.sprite);
                break;
            default:
                // Magic dice come here, yet CurrencyOf pays them as an amount.
                Content(tile).Sprite = content.Sprite();
                break;
        }
    }

    /// <summary>A rare chest gives twice the amount, or a second item.</summary>
    public void GiveChestContents(Tile tile)
    {
        miscValues.chestsThisRun++;
        miscValues.totalChests++;
        achievementManager.AchieveNoChestRun = false;
        TraitGoldFiend_PurpleSatchel.chestsCollected++;

        int shares = tile.baseType == tileDB.chest2 ? 2 : 1;
        if (CurrencyOf(tile.dataID) is var (look, amount))
        {
            itemDB
                .FlyingThingItem.Get()
                .SetStart(tile.cell.ScreenPosition())
                .SetupAnimation(look.sprites)
                .WorldScale(look.sizeScale)
                .Payload(tile.dataID, shares * amount)
                .Go();
            return;
        }

        for (int i = 0; i < shares; i++)
            SendItem(tile, isExtra: i > 0);
    }

    private static SpriteRenderer Content(Tile chest) => chest.sprites[^1];

    private static SpriteRenderer Backing(Tile chest) => chest.sprites[^2];

    /// <summary>How a chest's currency looks and how much of it there is; null for a chest that holds an item.</summary>
    private (PickupDef Look, double Amount)? CurrencyOf(ID content)
    {
        int zone = Math.Min(wildsLocation.zone, RichestZone);
        // Gold uses whole-number division: zone 10 gives 10 / 3 + 30 = 33 per share before the
        // factor, and zone 30 or later gives 40.
        return content switch
        {
            ID.Souls => (itemDB.PickupSouls, SoulsPerZone * zone * FatesManager.ChestSoulReward),
            ID.Gold => (itemDB.PickupGold, (zone / ZonesPerExtraGold + BaseGold) * GoldFactor),
            ID.Lumar => (itemDB.PickupLumar, LumarPerChest * DifficultyConfiguration.currencyMultiplier),
            ID.MagicDice => (itemDB.PickupDice, 1),
            _ => null,
        };
    }

    private void SendItem(Tile tile, bool isExtra)
    {
        // A rare chest's extra gear is rolled afresh, while the first icon carries the piece that
        // was shown. Data that doesn't match its content yields null, and nothing flies.
        var icon = (tile.dataID, tile.arbData) switch
        {
            (ID.GearDrop, GearInfo gear) => itemDB.FlyingThingGear.Get().Carry(isExtra ? CreateChestGear() : gear),
            (ID.Trinkets, ID kind) => itemDB.FlyingThingTrinket.Get().Sprite(kind.Sprite()).WorldScale(1).Payload(kind),
            (ID.Flask, _) => itemDB
                .FlyingThingFlaskCharge.Get()
                .Sprite(miscValues.currentFlask.sprite)
                .WorldScale(FlaskIconScale),
            _ => null,
        };
        icon?.SetStart(tile.cell.ScreenPosition()).Go();
    }

    private GearInfo CreateChestGear() =>
        dropsManager.CreateLoot(Math.Min(wildsLocation.zone + PotentialAboveZone, DropsManager.MaxLootPotential));
}
