using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Bonuses;

/// <summary>The wizard's stats.</summary>
public sealed partial class BonusManager : JCore
{
    // TODO: the bonuses.
}
