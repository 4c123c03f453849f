using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Menus;

/// <summary>Fades the whole screen out and in.</summary>
public sealed partial class FullscreenFaderManager : JCore
{
    // TODO: fade.
}
