/*
 * Compares the current day with the last one seen, each minute and after a load, and triggers
 * DayRollover when it is later.
 */
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>Raises <see cref="MasterEvent.DayRollover"/> on a new day. Nothing is daily, so the root builds none.</summary>
public sealed class TimeManager : JCore
{
    private int lastSeenDay;

    public override void Init()
    {
        Register(MasterEvent.UpdateMinute);
        Register(MasterEvent.PostLoad);
        saveMap.RegisterInt(ID.lastSeenDay, () => lastSeenDay, day => lastSeenDay = day);
    }

    public override void PostLoad() => UpdateMinute();

    public override void UpdateMinute()
    {
        // A jump from day 3 to day 6 still triggers one rollover, and an earlier day none.
        if (MyTime.currentDay <= lastSeenDay)
            return;

        lastSeenDay = MyTime.currentDay;
        EventManager.Trigger(MasterEvent.DayRollover);
    }
}
