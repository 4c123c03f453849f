using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting;

/// <summary>The context of one cast.</summary>
public sealed partial class CastProperties : JCore
{
    // TODO: direct and chain casts.

    public SpellTagsNew dynamicTags = new();
}
