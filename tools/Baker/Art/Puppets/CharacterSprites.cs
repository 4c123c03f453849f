/*
 * Turns every SVG file in the characters folder into sprite recipes. Sprites reads the motions
 * once, then builds one Puppet per file in parallel, and errors are blamed on the file that raised
 * them.
 */
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>The wizards, mobs and bosses: every puppet under content/characters.</summary>
public sealed class CharacterSprites : SpriteFamily
{
    private const string Folder = "characters";

    public override string Name => Folder;

    public override IEnumerable<string> SharedCode => ["Art/Drawings"];

    /// <summary>
    /// The motions file counts as an input too, because every puppet's poses come from it.
    /// </summary>
    public override IEnumerable<string> Inputs(ContentFolder content) =>
        [Motions(content), .. content.Files(Folder, "*.svg")];

    public override IEnumerable<SpriteRecipe> Sprites(ContentFolder content)
    {
        // The puppets share this book across threads, which works because it only changes in its
        // constructor.
        var motions = new MotionBook(Motions(content));
        return content
            .Files(Folder, "*.svg")
            .AsParallel()
            .SelectMany(file => BakeException.Blame(file, () => new Puppet(file, motions).Sprites()));
    }

    private static string Motions(ContentFolder content) => Path.Combine(content.Root, Folder, "motions.txt");
}
