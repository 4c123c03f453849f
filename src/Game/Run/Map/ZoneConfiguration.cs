using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts;

namespace LumarOrrivane.Run.Map;

/// <summary>The plan of one combat zone.</summary>
public sealed class ZoneConfiguration : JCore
{
    // TODO: the reward, the modifier and the guardian's pick.
    public int zone;
    public ID pathPattern = ID.PatternPlains;
    public ID[] mobs = [ID.MobViking, ID.MobViking, ID.MobViking, ID.MobViking];

    public LayoutDef layoutDef => j.zoneLayoutDB.layoutDefs[pathPattern];

    public string PatternName() => pathPattern.Name();

    public int ZoneLength() => 40;

    public void ApplyModifier() { }

    public void UnApplyModifier() { }

    public void InitializeMobs() { }

    public void GiveReward() { }
}
