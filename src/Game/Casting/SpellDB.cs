using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting;

/// <summary>The registry of enemy shots and effect spells.</summary>
public sealed partial class SpellDB : JCore
{
    // TODO: register the spells.
}
