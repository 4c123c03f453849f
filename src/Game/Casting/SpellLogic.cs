using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting;

/// <summary>The hit tests, and the one door through which spell damage passes.</summary>
public sealed partial class SpellLogic : JCore
{
    // TODO: hit tests and damage.
}
