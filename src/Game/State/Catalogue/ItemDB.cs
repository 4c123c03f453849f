using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State.Catalogue;

/// <summary>The item catalogue.</summary>
public sealed partial class ItemDB : JCore
{
    // TODO: list the items.
    public readonly Dictionary<ID, BasicInfo> basicInfos = [];

    public void SetupAll() { }
}
