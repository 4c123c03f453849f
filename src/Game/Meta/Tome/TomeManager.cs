using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Tome;

/// <summary>The compendium.</summary>
public sealed partial class TomeManager : JCore
{
    // TODO: show the tome.

    public void Open() { }
}
