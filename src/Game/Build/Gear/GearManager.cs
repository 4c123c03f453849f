using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Gear;

/// <summary>Makes, equips and saves gear.</summary>
public sealed partial class GearManager : JCore
{
    // TODO: gear.

    public readonly MyList<GearInfo> equippedGear = new();

    public void Reset() { }

    public void LoadGear() { }
}
