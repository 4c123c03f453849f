using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State.Saves;

/// <summary>The store of saved values.</summary>
public sealed partial class SaveMap : JCore
{
    // TODO: savers and loaders.
}
