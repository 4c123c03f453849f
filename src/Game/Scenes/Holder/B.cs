using LumarOrrivane.Core;

namespace LumarOrrivane.Scenes.Holder;

/// <summary>
/// The scene holder: the references by which managers reach the main scene's widgets and templates. It has one file
/// for each family of references, and the layouts fill them in as the scene is built. It outlives every root.
/// </summary>
public sealed partial class B
{
    /// <summary>Null until the main scene is built.</summary>
    public static B instance = null!;

    /// <summary>The current root. Null until the first is built.</summary>
    public J j = null!;
}
