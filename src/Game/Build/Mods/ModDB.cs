using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>The catalogue of mods and sigils.</summary>
public sealed partial class ModDB : JCore
{
    // TODO: register the mods.

    public readonly Dictionary<ID, ModDef> modDefs = new() { [ID.ModCombatSigil] = new() };
}
