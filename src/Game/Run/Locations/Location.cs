using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Layouts;

namespace LumarOrrivane.Run.Locations;

/// <summary>A kind of place that the wizard can be in. There is one of each, and it lays the strip while it is current.</summary>
public partial class Location : JCore
{
    /// <summary>The value of <see cref="MiscValues.locationState"/> once a zone is beaten, or a rest or forge used.</summary>
    public const int Completed = 1;

    /// <summary>The world time, in milliseconds, before which a stop brings in no further line.</summary>
    public long summonNextRowTimestamp;

    public PathMode pathMode;

    /// <summary>The lines that a stop has brought in since it was entered.</summary>
    public int rowsSummoned;

    /// <summary>Counts down to the next line, in the zones that lay their lines by the clock.</summary>
    public float summonRowTimer;

    /// <summary>A fall or a death can switch the location in the middle of its own update.</summary>
    public bool IsCurrent => locationManager.currentLocation == this;

    /// <summary>A place between fights, where the game may be saved and the wizard may travel on.</summary>
    public bool IsStop => this is InBetweenLocation or LocationStationSummon;

    protected string ZoneCaption => S.sx("Zone {x}", j.wildsLocation.zone.ToString());

    public void MyEnter()
    {
        Register(MasterEvent.UpdateLocation);
        rowsSummoned = 0;
        summonNextRowTimestamp = 0;
        j.wildsLocation.nearBell = false;
        Enter();
    }

    public void MyLeave()
    {
        UnRegister(MasterEvent.UpdateLocation);
        UnRegister(MasterEvent.MobDied);
        Leave();
    }

    /// <summary>Writes the HUD's two captions.</summary>
    public virtual void RefreshLocationText() => b.waveText.Text = b.locationZone.Text = "???";

    public virtual void Enter() { }

    public virtual void Leave() { }

    public virtual void BeatZone() { }

    /// <summary>The layout from which the location's ground tiles are chosen.</summary>
    public virtual LayoutDef ZonePattern() => j.zoneLayoutDB.layoutDefs[ID.PatternShort];

    /// <summary>Queues more lines for the strip. False when the location has handed over to another instead.</summary>
    public virtual bool GeneratePath() => true;

    public override void ControlTime() => MyTime.worldMultiplier = 1;
}
