namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A kind of which every copy changes stats by fixed amounts.</summary>
public abstract class StatTrinket : TrinketDef
{
    public override void OnGain(Trinket t) => Apply(1);

    public override void OnDestroy(Trinket t) => Apply(-1);

    /// <summary>Adds the effect of this many copies; a negative number takes it back.</summary>
    protected abstract void Apply(int copies);
}
