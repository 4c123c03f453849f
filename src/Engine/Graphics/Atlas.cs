using System.Globalization;
using System.Numerics;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>The sprites that the baker packed, by name. Only their manifest is read here, no pixels.</summary>
public sealed class Atlas
{
    private const string ManifestName = "sprites.tsv";
    private const int Columns = 14;
    private const int ColumnsWithTrim = 18;

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly List<string> pageFiles = [];
    private readonly HashSet<string> missing = [];

    /// <summary>The game's atlas, from the content folder unless another is set.</summary>
    public static Atlas Main
    {
        get => field ??= Load(App.ContentFolder);
        set;
    }

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    /// <summary>The names that were expected and not found.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>The picture files of pages 1 and up. Page 0 is the <see cref="BuiltInPage"/>.</summary>
    public IReadOnlyList<string> PageFiles => pageFiles;

    /// <summary>Reads a baked content folder. Without a manifest the atlas is empty, and the game runs unseen.</summary>
    public static Atlas Load(string contentFolder)
    {
        var atlas = new Atlas();
        string manifest = Path.Combine(contentFolder, ManifestName);
        if (!File.Exists(manifest))
        {
            Log.Warning($"There are no sprites: {manifest} is missing.");
            return atlas;
        }

        foreach (string line in File.ReadLines(manifest).Skip(1).Where(line => line.Length > 0))
            atlas.Add(atlas.ParseSprite(line, contentFolder));
        return atlas;
    }

    /// <summary>The sprite of that name, or null: callers probe for frames until one is missing.</summary>
    public Sprite? Get(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    /// <inheritdoc cref="Get(string)"/>
    public Sprite? Get(ReadOnlySpan<char> name) =>
        sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Sprite? sprite) ? sprite : null;

    /// <summary>A sprite that ought to exist. Its absence is warned about once, and shows as no picture.</summary>
    public Sprite? Expect(string name)
    {
        Sprite? sprite = Get(name);
        if (sprite is null && missing.Add(name))
            Log.Warning($"There is no sprite named \"{name}\".");
        return sprite;
    }

    public void Add(Sprite sprite) => sprites[sprite.Name] = sprite;

    private Sprite ParseSprite(string line, string contentFolder)
    {
        string[] cells = line.Split('\t');
        if (cells.Length < Columns)
            throw new InvalidDataException($"{ManifestName} has too few columns for '{cells[0]}'.");

        int page = PageOf(Path.Combine(contentFolder, "atlas", cells[1] + ".png"));
        var texels = new Rect(Pair(2), Pair(4));
        (Vector2 lowTrim, Vector2 highTrim) = cells.Length < ColumnsWithTrim ? default : (Pair(14), Pair(16));
        Vector2 untrimmed = lowTrim + texels.Size + highTrim;
        return new Sprite(cells[0], page, texels, size: Pair(6), pivot: Pair(8))
        {
            Border = new Vector4(Pair(10), Number(12), Number(13)),
            Inked = new Rect(lowTrim / untrimmed, texels.Size / untrimmed),
        };

        float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
        Vector2 Pair(int column) => new(Number(column), Number(column + 1));
    }

    private int PageOf(string file)
    {
        if (!pageFiles.Contains(file))
            pageFiles.Add(file);
        return pageFiles.IndexOf(file) + 1;
    }
}
