/*
 * Offers the rest station until locationState is Completed, then returns null for it, while the
 * base class still summons the map station two lines later.
 */
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations.Stops;

/// <summary>A stop at which the wizard can rest, once.</summary>
public sealed class RestLocation : LocationStationSummon
{
    public override void Init() => id = ID.LocationRest;

    public override TileBaseType? GetStation() => miscValues.locationState == Completed ? null : tileDB.stationRest;

    public override void RefreshLocationText()
    {
        b.waveText.Text = S.s("Rest");
        b.locationZone.Text = ZoneCaption;
    }
}
