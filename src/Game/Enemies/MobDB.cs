using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Enemies;

/// <summary>The catalogue of mob kinds.</summary>
public sealed partial class MobDB : JCore
{
    // TODO: register the mob kinds.

    public readonly Dictionary<ID, MobDef> mobDefs = [];
}
