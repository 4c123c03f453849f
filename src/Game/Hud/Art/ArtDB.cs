using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Art;

/// <summary>The art registry.</summary>
public sealed partial class ArtDB : JCore
{
    // TODO: register the art.
}
