using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Mods;

/// <summary>The live effect of a piece of gear.</summary>
public class GameEffect : JCore
{
    // TODO: apply and undo its mods.
}
