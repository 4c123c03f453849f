using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State;

/// <summary>The values of the run and the profile.</summary>
public sealed partial class MiscValues : JCore
{
    // TODO: the saved values.
    public bool runActive;
    public int totalRuns,
        currentDifficulty;
    public double totalTime;
    public ulong masterRunSeed;
    public MyList<int> musicTrackOrder = [];
    public MyList<int> menuMusicTrackOrder = [];
    public MyList<Trinket> currentTrinkets = [];
    public MyList<ID> trinketsSave = [];
    public bool worldActive;
    public int totalWins;
}
