using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>
/// Sprites that are computed in code and painted in one job. The baker finds every subclass by itself,
/// and paints it again when a file in the subclass's own folder changes.
/// </summary>
public abstract class SpriteFamily
{
    /// <summary>Names the job.</summary>
    public virtual string Name => GetType().Name.ToLowerInvariant();

    /// <summary>Other folders or files under tools/Baker that the painters use, such as "Art/Brushes".</summary>
    public virtual IEnumerable<string> SharedCode => [];

    /// <summary>The source files that the painters read.</summary>
    public virtual IEnumerable<string> Inputs(ContentFolder content) => [];

    public abstract IEnumerable<SpriteRecipe> Sprites(ContentFolder content);
}
