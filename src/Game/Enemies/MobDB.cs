using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>The catalogue of mob kinds.</summary>
public sealed partial class MobDB : JCore
{
    // TODO: register the mob kinds.
}
