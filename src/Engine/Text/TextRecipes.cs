namespace LumarOrrivane.Engine.Text;

/// <summary>The moment after which every text made by a <see cref="TextLayout.Recipe"/> is made again.</summary>
public static class TextRecipes
{
    public static int Edition { get; private set; }

    /// <summary>What the recipes read has changed, such as the language. Each text is made again as it is next read.</summary>
    public static void RemakeAll() => Edition++;
}
