using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting;

/// <summary>Keeps and updates the live spell objects.</summary>
public sealed partial class SpellManager : JCore
{
    // TODO: update the live spells.
}
