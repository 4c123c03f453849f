namespace LumarOrrivane.Build.Trinkets;

public sealed partial class TrinketDB
{
    /// <summary>As <see cref="RandomTrinketFixed"/>, but leaves the run's seeded streams alone.</summary>
    public TrinketDef RandomTrinket()
    {
        ListRollableKinds();
        StrikeOwnedExclusives();
        return traitList.random;
    }
}
