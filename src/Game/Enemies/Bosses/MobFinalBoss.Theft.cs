using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Run.Locations.Fights;

namespace LumarOrrivane.Enemies.Bosses;

// The boss takes the wizard's trinkets and gear when the first stage ends, and loses them again during the second.
public abstract partial class MobFinalBoss
{
    private const double FirstThreshold = 0.99;
    private const double HealthPerItem = 0.05;
    private const long MillisecondsPerItem = 3000;
    private const float SecondsBetweenIcons = 0.5f;

    /// <summary>What it holds of the wizard's.</summary>
    public static readonly MyList<Trinket> trinkets = new();
    public static readonly MyList<GearInfo> gear = new();

    /// <summary>While it holds anything, gear cannot be changed.</summary>
    public static bool anyNuked;

    /// <summary>The share of its health below which the next item comes back.</summary>
    private static double hpThreshold;

    /// <summary>The world time at which the last one did.</summary>
    private static long lastTookDamageAt;

    private static int ItemsHeld => trinkets.Count + gear.Count;

    /// <summary>Lets go of a held trinket that is lost for good, as at a forge pedestal.</summary>
    public static void Forget(Trinket trinket)
    {
        trinkets.Remove(trinket);
        anyNuked = ItemsHeld > 0;
    }

    /// <summary>At the end of the first stage, takes everything but sigils.</summary>
    public void AdvancePhase()
    {
        if (BossLocation.stage != 1)
            return;

        trinkets.Clear();
        gear.Clear();
        foreach (Trinket trinket in miscValues.currentTrinkets)
            Take(trinket);
        foreach (GearInfo item in gearManager.equippedGearNoSigils)
            Take(item);
        anyNuked = ItemsHeld > 0;
    }

    /// <summary>In the first stage the lists may still hold the items of a run that was lost, so it does nothing.</summary>
    public void RestoreAllItems()
    {
        while (BossLocation.stage > 1 && ItemsHeld > 0)
            ReturnAnyItem();
    }

    private void Take(Trinket trinket)
    {
        ShowTaken(trinket.sprite);
        trinkets.Add(trinket);
        trinket.nuked = true;
        trinket.ui.X.Node.Active = true;
        if (trinket.traitEnabled)
            trinket.Disable();
    }

    private void Take(GearInfo item)
    {
        ShowTaken(item.sprite);
        gear.Add(item);
        item.nuked = true;
        item.uiItem.X.Node.Active = true;
        item.gameEffect?.Destroy();
        item.gameEffect = null;
    }

    private void ShowTaken(Sprite? picture)
    {
        Vector2 offset = Rand.Vector360(Rand.Range(1f, 2f));
        spellDB.flaskBurst.Make(offset.X, offset.Y, ItemsHeld * SecondsBetweenIcons, picture);
    }

    private void ReturnItemIfEarned()
    {
        bool rested = MyTime.currentTimeWorld - lastTookDamageAt > MillisecondsPerItem;
        if (ItemsHeld == 0 || !rested || bossMob.hp / bossMob.maxHp >= hpThreshold)
            return;

        ReturnAnyItem();
        hpThreshold -= HealthPerItem;
        lastTookDamageAt = MyTime.currentTimeWorld;
    }

    private void ReturnAnyItem()
    {
        if (Rand.Range(ItemsHeld) < trinkets.Count)
            Return(trinkets.RemoveRandom());
        else
            Return(gear.RemoveRandom());
        anyNuked = ItemsHeld > 0;
    }

    private void Return(Trinket trinket)
    {
        trinket.nuked = false;
        trinket.ui.X.Node.Active = false;
        if (trinket.traitEnabled)
            trinket.Enable();
        spellDB.flaskBurst.Make(0, 0, 0, trinket.sprite);
    }

    private void Return(GearInfo item)
    {
        item.nuked = false;
        item.uiItem.X.Node.Active = false;
        item.gameEffect = item.gameEffectDesc.ConstructGameEffect(j);
        spellDB.flaskBurst.Make(0, 0, 0, item.sprite);
    }
}
