using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Mods;

/// <summary>The catalogue of mods and sigils.</summary>
public sealed partial class ModDB : JCore
{
    // TODO: register the mods.
}
