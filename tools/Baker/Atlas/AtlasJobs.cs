/*
 * Splits the painting into jobs that each write their pictures with PictureFile. Drawings are
 * grouped by folder, and code-painted families give one job each. The sprites are passed as
 * functions, so nothing is painted until a job runs.
 */
using LumarOrrivane.Baker.Art.Drawings;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>Paints the sprites: one job for each top folder of content/art, and one for each <see cref="SpriteFamily"/>.</summary>
public sealed class AtlasJobs : IJobSource
{
    /// <summary>The pictures that replace the baked sprite of the same name.</summary>
    public static string[] Overrides(ContentFolder content) => content.Files("art", "*.png");

    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        string[] overrides = Overrides(content);

        foreach (var folder in content.Files("art", "*.svg").GroupBy(file => TopFolder(content.Relative(file))))
            yield return Job(
                folder.Key,
                ["Art/Drawings"],
                folder,
                () => folder.AsParallel().SelectMany(SvgDrawing.Sprites)
            );

        foreach (var family in Plugins.All<SpriteFamily>())
        {
            // A family's job names its own code folder as well as what it shares.
            string[] code = [CompiledCode.FolderOf(family.GetType()), .. family.SharedCode];
            yield return Job(family.Name, code, family.Inputs(content), () => family.Sprites(content));
        }

        BakeJob Job(string name, string[] code, IEnumerable<string> inputs, Func<IEnumerable<SpriteRecipe>> sprites) =>
            new(
                "sprites-" + name,
                ["Atlas", .. code],
                [.. inputs, .. overrides],
                folder => PictureFile.Write(sprites(), overrides, folder)
            );
    }

    /// <summary>
    /// "art/icons/trinkets/a.svg" gives "icons", while a file directly in art, with only two
    /// segments, gives "art".
    /// </summary>
    private static string TopFolder(string path) => path.Split('/') is [_, var top, _, ..] ? top : "art";
}
