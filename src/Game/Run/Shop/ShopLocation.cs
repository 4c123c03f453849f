using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Shop;

/// <summary>A stop that sells gear, a trinket and perhaps a die. The offer can be rerolled until the first pick.</summary>
public sealed class ShopLocation : LocationStationSummon
{
    private const int DiceSold = 1;
    private const int CheapGearSold = 2;
    private const int DearGearSold = 4;
    private const int TrinketSold = 8;

    // In gold. All but the trinket cost up to three markups more.
    private const int DicePrice = 100;
    private const int CheapGearPrice = 150;
    private const int DearGearPrice = 300;
    private const int TrinketPrice = 800;
    private const int Markup = 50;
    private const int MostMarkups = 3;

    /// <summary>The die if there is one, the cheaper gear, the dearer gear and the trinket.</summary>
    public readonly MyList<JCoreBase> choices = new();
    public bool canRerollFlag;

    /// <summary>Where the offer on show was drawn from; none outside a shop.</summary>
    private ShopDraw? offerDraw;

    private float PriceFactor =>
        trinketDB.TrinketFreeShop.have ? 0 : DifficultyConfiguration.shopPrices / FatesManager.ShopPrices;

    private int Visit => miscValues.visitedNodes.Count;

    public override void Init()
    {
        id = ID.LocationShop;
        saveMap.RegisterRecord(ID.ShopDraw, () => offerDraw, stored => offerDraw = stored);
    }

    public override TileBaseType GetStation() => tileDB.stationShop;

    /// <summary>
    /// A save made in the shop holds the streams as they are after the drawing, so a resumed shop draws again from
    /// where its offer was drawn. Once something is sold, the offer is fixed.
    /// </summary>
    public override void Enter()
    {
        canRerollFlag = miscValues.locationState == 0;
        if (runManager.resuming && offerDraw is { } drawn && drawn.visit == Visit)
        {
            Rand.SetStream(Rand.Stream.level);
            Rand.seed = SeedText.Read(drawn.level);
            Rand.SetStream(Rand.Stream.events);
            Rand.seed = SeedText.Read(drawn.events);
            CreateShopOptions(drawn.banned);
            RestoreGear(drawn.gear);
        }
        else
            CreateShopOptions(ID.Blank);
    }

    public override void Leave()
    {
        base.Leave();
        offerDraw = null;
    }

    public override void RefreshLocationText()
    {
        b.waveText.Text = S.s("Shop");
        b.locationZone.Text = ZoneCaption;
    }

    public void OpenShop()
    {
        audioManager.RequestUI(audioDB.shopOpen);
        optionChoiceManager.CreateOptionChoice(this, choices, "Shop", exclusive: false);
    }

    /// <summary>Draws a new offer, and deals it at once if the shop's window is open. What was sold stays sold.</summary>
    public void CreateShopOptions(ID trinketToBan)
    {
        choices.Clear();
        Rand.SetStream(Rand.Stream.events);
        offerDraw = new()
        {
            visit = Visit,
            events = SeedText.Write(Rand.seed),
            level = SeedText.Write(Rand.seeds.GetValueOrDefault(Rand.Stream.level)),
            banned = trinketToBan,
        };
        if (ID.CoreDiceShop.CorePurchased())
            Offer(new ShopOptionDice(j), MarkedUp(DicePrice), DiceSold);

        // The order of the draws is part of every saved run: each piece of gear comes before its markup.
        var cheapGear = DrawGear();
        Offer(cheapGear, MarkedUp(CheapGearPrice), CheapGearSold);
        var dearGear = DrawGear();
        Offer(dearGear, MarkedUp(DearGearPrice), DearGearSold);
        Offer(DrawTrinket(trinketToBan), TrinketPrice, TrinketSold);
        offerDraw.gear = [SaveText(cheapGear.gear), SaveText(dearGear.gear)];

        if (optionChoiceManager.isOptionsOpen && optionChoiceManager.optionChoiceMaster == this)
            optionChoiceManager.SetRerollOptions(choices);
    }

    public override void OptionPicked(JCoreBase picked)
    {
        canRerollFlag = false;
        var option = (ShopOption)picked;
        if (!option.Available())
            return;

        miscValues.locationState.value |= option.soldBit;
        audioManager.RequestUI(audioDB.shopBuy);
        miscValues.gold -= option.cost;
        option.stock--;
        option.Acquire();

        optionChoiceManager.RefreshOptions();
        b.optionChoiceMagicDice.Active = false;
        optionChoiceManager.optionWindows.Find(card => card.owner == picked)?.SetSelected();
    }

    public override bool CanReroll() => canRerollFlag;

    public override void Reroll(int extra)
    {
        AdvanceZonesForReroll();
        CreateShopOptions(trinketToBan: choices.peek.id);
    }

    private static int MarkedUp(int price) => price + Markup * Rand.NextInclusive(0, MostMarkups);

    private void Offer(ShopOption option, int price, int soldBit)
    {
        option.cost = (int)MathF.Round(PriceFactor * price, MidpointRounding.ToEven);
        option.soldBit = soldBit;
        option.stock = (miscValues.locationState.value & soldBit) == 0 ? 1 : 0;
        choices.Add(option);
    }

    private static string SaveText(GearInfo gear)
    {
        gear.RefreshSaveData();
        gear.RefreshSaveString();
        return gear.saveString!;
    }

    /// <summary>Gives the gear on show the make-up that it had before the relaunch. A damaged text keeps the new draw.</summary>
    private void RestoreGear(List<string> kept)
    {
        var onShow = choices.OfType<ShopOptionGear>().ToList();
        for (int i = 0; i < Math.Min(onShow.Count, kept.Count); i++)
        {
            var fields = GearManager.FieldsOf(kept[i]);
            var check = GearInfo.Blank(j);
            if (check.UnpackSaveData(fields) && !check.IsSigil)
                onShow[i].gear.UnpackSaveData(fields);
            MyPool<GearInfo>.DeSpawn(check);
        }
        offerDraw!.gear = [.. onShow.Select(option => SaveText(option.gear))];
    }

    private ShopOptionGear DrawGear() =>
        new(
            j,
            dropsManager.CreateGear(
                Math.Min(j.wildsLocation.zone + 1, DropsManager.MaxLootPotential),
                Rarity.None,
                GearSlot.None,
                useFullPotential: true,
                setStream: false,
                useMinPotential: false
            )
        );

    private ShopOptionTrait DrawTrinket(ID banned)
    {
        var kind = trinketDB.RandomClassWeightedTrait;
        while (kind.id == banned)
            kind = trinketDB.RandomClassWeightedTrait;
        return new(j, kind);
    }
}
