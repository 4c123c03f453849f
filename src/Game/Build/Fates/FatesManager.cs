using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Fates;

/// <summary>Owns the fates: two-sided modifiers, of which the player may choose one for a run.</summary>
public sealed partial class FatesManager : JCore
{
    // TODO: the premade and generated fates, and the Lumar sigils.
}
