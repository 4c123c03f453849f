using LumarOrrivane.Build.Trinkets.GoldFiend;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>
/// A combat zone: lines drop in ahead of the wizard, bringing mobs, up to a bell and a wall. The boss's zone and the
/// tutorial keep the state of their own bells here too.
/// </summary>
public sealed partial class WildsLocation : FightLocation
{
    private const int ArenaLines = 15;

    /// <summary>The mobs that have appeared in this zone.</summary>
    public static int totalMobs;

    /// <summary>The plan of the current node's zone.</summary>
    public ZoneConfiguration zoneConfig = null!;

    // What the sigil quests ask of a zone.
    public bool tookDamageThisZone;
    public bool anyMobsKilled;
    public bool anyDashes;

    /// <summary>The number of the current node's zone, whatever its kind; -1 outside a run.</summary>
    public int zone => mapManager.currentNode?.zone ?? -1;

    public override void Init() => id = ID.LocationWilds;

    public override void Enter()
    {
        anyDashes = tookDamageThisZone = anyMobsKilled = bellSummoned = false;
        extraRows = zoneLine = totalMobs = 0;
        summonRowTimer = timer = 0;
        TraitGoldFiend_PurpleSatchel.chestsCollected = 0;
        pathManager.minPathLength = ArenaLines;
        pathMode = PathMode.travel;
        Register(MasterEvent.MobDied);
        numBellMobs = BellFightSize();

        j.mobSpawner.EnterZone();
        dropsManager.EnterZone();
        wizardManager.movementMode = "advance";
        wizardManager.advanceWaypoint = null;
        wizardManager.paceWaypoint = null;
    }

    public override void Update()
    {
        pathManager.Update();
        if (IsCurrent)
            ManagePath();
    }

    public override LayoutDef ZonePattern() => zoneConfig.layoutDef;

    public override void RefreshLocationText()
    {
        if (zone <= 0)
        {
            base.RefreshLocationText();
            return;
        }
        b.waveText.Text = zoneConfig.PatternName();
        b.locationZone.Text = ZoneCaption;
    }

    /// <summary>The kind of an ordinary spawn: the zone's first half of the time, and each of the others a quarter.</summary>
    public ID PickMob()
    {
        if (zoneConfig is null)
            return ID.MobViking;
        if (Rand.NextBool(0.5))
            return zoneConfig.mobs[0];
        return zoneConfig.mobs[Rand.NextBool(0.5) ? 1 : 2];
    }

    public override void BeatZone()
    {
        if (!tookDamageThisZone)
            miscValues.zonesNoDamageThisRun++;
        if (!anyDashes)
            miscValues.zonesNoDashThisRun++;
        zoneConfig.GiveReward();

        pathManager.ClearUpcoming();
        OpenTheWayAhead();
        pickupManager.PickupAll();
        locationManager.SetLocation(j.inBetweenLocation, false);

        if (trinketDB.TraitFlasks_OneChargeMiracle is { have: true } grail)
        {
            grail.triggerFlag = true;
            flaskDB.RefillFlaskFully();
        }
    }
}
