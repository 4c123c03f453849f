using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Fates;

/// <summary>The fates.</summary>
public sealed partial class FatesManager : JCore
{
    // TODO: the fates.
}
