using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.World.Tiles.Templates;

/// <summary>
/// Puts a tile template together. Renderers are numbered in the order in which they are added, and the kinds and
/// animations rely on those numbers. A sprite name of null leaves the renderer for the kind to fill.
/// </summary>
internal sealed class TileBuilder
{
    /// <summary>Draws each card over the earlier ones that stand in the same place.</summary>
    private const float LayerBias = 0.004f;

    private readonly List<SpriteRenderer> renderers = [];

    private TileBuilder(Node root) => Root = root;

    public Node Root { get; }

    /// <summary>A pooled template that is as new each time it is spawned, whatever its last user did to it.</summary>
    public static Template<Tile> Define(string name, float height, Action<TileBuilder> assemble) =>
        new(() =>
        {
            Tile tile = new Tile { height = height }.OnNode(name);
            var builder = new TileBuilder(tile.Node);
            assemble(builder);
            tile.sprites = [.. builder.renderers];
            return tile;
        })
        {
            Restores = true,
        };

    /// <summary>
    /// Lets the root take so many children without its list of them growing. A pooled copy would otherwise allocate
    /// in play, the first time that more is stacked on it than ever before.
    /// </summary>
    public void MakeRoom(int children)
    {
        var placeholders = new Node[children - Root.Children.Count];
        for (int i = 0; i < placeholders.Length; i++)
            (placeholders[i] = new Node("Room")).SetParent(Root);
        foreach (Node placeholder in placeholders)
            placeholder.SetParent(null);
    }

    public Node Group(float x = 0, float y = 0, float z = 0, Node? parent = null)
    {
        Node group = new Node("Group").Placed(x, y, z);
        group.SetParent(parent ?? Root);
        return group;
    }

    /// <summary>A group over the middle of the cell.</summary>
    public Node Middle() => Group(TileBaseType.CellCentre.X, 0, TileBaseType.CellCentre.Z);

    /// <summary>A solid surface, which hides what is behind it.</summary>
    public SpriteRenderer Face(Node parent, string? sprite = null)
    {
        SpriteRenderer face = Add(parent, sprite);
        face.Solid = true;
        return face;
    }

    /// <summary>The three faces of a box that the camera sees: left, right and top, from the parent's origin.</summary>
    /// <param name="look">The start of the three sprites' names.</param>
    public void Box(Node parent, float width, float height, string? look = null)
    {
        // Each wall hangs from its far end, so that a faded one sorts behind whoever stands in front of it.
        Face(parent, look?.Insert(look.Length, "Left")).Placed(0, 0, width).Turned(0, 90, 0);
        Face(parent, look?.Insert(look.Length, "Right")).Placed(width, 0, 0).Turned(0, 180, 0);
        Face(parent, look?.Insert(look.Length, "Top")).Placed(0, height, 0).Turned(90, 0, 0);
    }

    /// <summary>A cube that stands centred on a point, turned by <paramref name="yaw"/> degrees.</summary>
    public void Cube(float size, float x, float y, float z, float yaw = 0, string? look = null, Node? parent = null)
    {
        Node stand = Group(x, y, z, parent).Turned(0, yaw, 0);
        Box(Group(-size / 2, 0, -size / 2, stand), size, size, look);
    }

    /// <summary>A picture that faces the camera, however its parent is turned.</summary>
    public SpriteRenderer Card(Node parent, string? sprite = null, float x = 0, float y = 0, float z = 0)
    {
        SpriteRenderer card = Add(parent, sprite).Placed(x, y, z);
        card.Node.Euler = new Vector3(MainCam.Pitch, MainCam.Yaw, 0);
        card.DepthBias = LayerBias * renderers.Count;
        return card;
    }

    /// <summary>A picture that stands on the ground, measured from the cell's corner.</summary>
    public void Prop(string sprite, float x, float z) => Card(Root, sprite, x, 0, z);

    /// <summary>Pictures that lie one over the other, back to front.</summary>
    public void Layers(Node parent, params ReadOnlySpan<string?> sprites)
    {
        foreach (string? sprite in sprites)
            Card(parent, sprite);
    }

    public SpriteRenderer Add(Node parent, string? sprite = null)
    {
        SpriteRenderer renderer = new SpriteRenderer(sprite is null ? null : Sprite.Named(sprite)).OnNode(
            sprite ?? "Part"
        );
        renderer.Node.SetParent(parent);
        renderers.Add(renderer);
        return renderer;
    }
}
