using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Build.Trinkets.Flasks;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Build.Loot;

/// <summary>Decides what a dying mob leaves behind, and how likely that is in the current zone.</summary>
public sealed partial class DropsManager : JCore
{
    /// <summary>The highest potential that a mob or a chest gives its gear.</summary>
    public const int MaxLootPotential = 31;

    /// <summary>The <see cref="pedestalMinLine"/> of a zone that has no pedestal, and of one that has placed it.</summary>
    public const int NoPedestal = 999,
        PedestalPlaced = -1;

    // How many of each an average zone drops.
    private const float GearPerZone = 3;
    private const float GlobesPerZone = 5;
    private const float DicePerZone = 0.05f;

    /// <summary>Up to this zone, health globes drop twice as often.</summary>
    private const int LastGentleZone = 5;
    private const int GoldPerCoin = 10;
    private const float CoinLaunchScale = 2;
    private const float ChancePerStack = 0.25f;
    private const double SoulSurgeShare = 0.1;
    private const float PedestalChancePerNode = 0.05f;
    private const float BaseShrineChance = 1f / 150;
    private const int GearBoostPotential = 2;

    // For each death, before the mob's own factors.
    public float gearDropChance;
    public float goldDropChance;
    public float diceDropChance;
    public float hpDropChance;

    /// <summary>For each new line.</summary>
    public float shrineChance;

    /// <summary>The line of the zone from which the mini-event's pedestal is placed.</summary>
    public int pedestalMinLine = NoPedestal;

    /// <summary>Spreads a zone's worth of loot over the mobs that it is expected to hold.</summary>
    public void EnterZone()
    {
        float pedestalChance = PedestalChancePerNode * (Bought(ID.CoreMiniEvents1) + Bought(ID.CoreMiniEvents2));
        pedestalMinLine = Rand.Bool(pedestalChance) ? Rand.Range(10, 35) : NoPedestal;

        int zone = wildsLocation.zone;
        float mobs = ExpectedMobs();
        gearDropChance = GearPerZone / mobs;
        hpDropChance = GlobesPerZone / mobs * (zone <= LastGentleZone ? 2 : 1);
        diceDropChance = Bought(ID.CoreDiceDrops) * DicePerZone / mobs;

        // From one mob in ten in the first zone to one in fifty in the thirtieth.
        goldDropChance = 0.1f * (0.2f + 0.8f * (1 - (zone - 1) / 29f)) * DifficultyConfiguration.goldDropChance;
        shrineChance = PickupManager.ShrinesUnlocked ? BaseShrineChance * ShrineFactor() : 0;
    }

    public void MobDied(Mob mob)
    {
        if (WizardStatusManager.dead)
            return;

        // A dead mob's own height is already far below the strip; its node is still where it fell.
        var position = mob.Node.Position;
        if (j.bossLocation.IsCurrent)
        {
            Drop(position, itemDB.PickupSouls, 0);
            return;
        }

        float weight = mob.mobDef.spawnWeight;
        DropSouls(position, balanceManager.SoulsDropValue(mob.level) * weight * (mob.elite ? 2 : 1));
        if (Rand.Bool(gearDropChance * (float)bonusManager.gearDropRate * weight))
        {
            DropGear(position, Math.Min(mob.level + 1, MaxLootPotential));
            audioManager.RequestSFX(ID.Gear, audioDB.gearDrop);
        }
        if (Rand.Bool(hpDropChance * (1 + ChancePerStack * mob.vampiricStacks)))
            Drop(position, itemDB.PickupHealthGlobe, 0);
        if (Rand.Bool(weight * goldDropChance * (1 + ChancePerStack * mob.alchemicStacks)))
            DropWithFlaskBonus(position, itemDB.PickupGold, GoldPerCoin, CoinLaunchScale);
        if (Rand.Bool(diceDropChance))
            Drop(position, itemDB.PickupDice, 1);
    }

    /// <summary>Makes a piece of gear, bettered by trinkets, and drops it at a scene position.</summary>
    public void DropGear(Vector3 position, int potential)
    {
        var augury = trinketDB.TraitFlasks_GearAugury;
        int foretold = Rand.Extra(augury.count * TraitFlasks_GearAugury.PotentialPerCharge * miscValues.flaskCharges);
        if (foretold > 0)
            augury.triggerFlag = true;

        var gear = CreateLoot(potential + GearBoostPotential * trinketDB.TrinketGearBoost.count + foretold);
        Pickup.Create(position, itemDB.PickupGear, 1).Carry(gear);
    }

    /// <summary>Puts a new piece of gear straight into the bag.</summary>
    public void GiveGear(int level) => CreateLoot(level).Receive(forceAllow: false, newIndicator: true);

    /// <summary>Makes gear of any rarity and slot, from the gear stream.</summary>
    public GearInfo CreateLoot(int potential) => CreateGear(potential, Rarity.None, GearSlot.None, false, true, false);

    private static int Bought(ID node) => node.CorePurchased() ? 1 : 0;

    private static void Drop(Vector3 position, PickupDef kind, double amount, float launchScale = 1) =>
        Pickup.Create(position, kind, launchScale).amount = amount;

    private float ExpectedMobs()
    {
        var spawner = j.mobSpawner;
        float perLine = spawner.averageEnemiesPerSquad * spawner.startingSquadChance * spawner.mobDensityMultiplier;
        return perLine * wildsLocation.zoneConfig.ZoneLength() + wildsLocation.numBellMobs;
    }

    private float ShrineFactor() =>
        1
        + 0.25f * (Bought(ID.CoreShrinesAppearance1) + Bought(ID.CoreShrinesAppearance2))
        + 0.5f * trinketDB.TrinketShrineChance.count;

    private void DropSouls(Vector3 position, double value)
    {
        DropWithFlaskBonus(position, itemDB.PickupSouls, value, 1);
        var wisp = trinketDB.TraitPickups_SoulSurge;
        for (int i = 0; i < wisp.count; i++)
            Drop(position, itemDB.PickupSouls, SoulSurgeShare * value);
        wisp.triggerFlag |= wisp.have;
    }

    /// <summary>While the Gold Flask's bonus runs, the drop may come twice.</summary>
    private void DropWithFlaskBonus(Vector3 position, PickupDef kind, double amount, float launchScale)
    {
        Drop(position, kind, amount, launchScale);
        var flask = miscValues.currentFlask;
        if (flask.id == ID.GoldFlask && Flask.bonusActive && Rand.Bool(flask.bonusMagnitude[flask.level]))
            Drop(position, kind, amount, launchScale);
    }
}
