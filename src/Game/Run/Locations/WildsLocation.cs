/*
 * Carries a combat zone's state in public fields, which here start at 0 or false except the two
 * cellEntering bounds, both 1.
 */
namespace LumarOrrivane.Run.Locations;

/// <summary>A combat zone.</summary>
public sealed partial class WildsLocation : Location
{
    // TODO: the fight.

    public int zone;
    public float cellEnteringMin = 1;
    public float cellEnteringMax = 1;

    public void BellSummon() { }

    public bool nearBell;

    public void BeginBellFight() { }

    public bool anyMobsKilled;
    public bool anyDashes;
    public bool bellSummoned;
    public bool tookDamageThisZone;
    public int zoneLine;
}
