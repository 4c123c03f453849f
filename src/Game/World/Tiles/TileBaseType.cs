using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles.Templates;

namespace LumarOrrivane.World.Tiles;

/// <summary>A kind of tile: it builds the visible tiles of a cell from a template and a list of sprites.</summary>
public class TileBaseType : JCore
{
    /// <summary>From a cell's corner to the middle of its top.</summary>
    public static readonly Vector3 CellCentre = new(Side / 2, 0, Side / 2);

    protected const float Side = WorldConstants.tileW;

    /// <summary>How often a tower or a hex is lowered, and by how much at most.</summary>
    protected const float SinkChance = 0.25f,
        DeepestSink = 0.5f;

    /// <summary>Keeps a sunken tower's walls from flickering against those of the ground below it.</summary>
    private const float SunkenInset = 0.002f;

    /// <summary>Sorts a prop in front of the top that it stands on, for when the two have faded.</summary>
    private const float PerchBias = 0.8f;

    public Template<Tile> basePrefab = null!;
    public TileBehavior behavior = null!;
    public Sprite?[] sprites = [];

    /// <summary>An alternative to <see cref="sprites"/>.</summary>
    public Sprite?[] sprites2 = [];

    /// <summary>Where the floating part rests.</summary>
    public Vector3 anchorPoint;

    /// <summary>The renderer that floats.</summary>
    public int moveIndex;

    /// <summary>That renderer's parent floats, with all its children.</summary>
    public bool useParent;
    public bool rotateTop = true;

    protected TileSprites tileSprites => b.tileSprites;
    protected TileActions actions => j.tileActions;

    /// <summary>The height of the first sprite in world units, which is that of a tower's wall.</summary>
    protected float WallHeight => sprites[0]?.WorldSize.Y ?? Side;

    /// <summary>Builds one tile, not yet attached to anything.</summary>
    public virtual Tile Construct(Cell c) => Finish(basePrefab.Spawn(), c);

    /// <summary>Builds what stands on the ground at <paramref name="position"/>, and appends it to the list.</summary>
    public virtual void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        tileList.Add(Construct(cell).AttachToGround(position));

    /// <summary>Builds a decoration on top of the list's first tile.</summary>
    public virtual void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small) =>
        ConstructAboveGround(cell, tileList, OnTop(tileList, position));

    /// <summary>The node that the floating animations move in a tile of this kind.</summary>
    public Node FloatingPart(Tile tile) => useParent ? GroupOf(tile, moveIndex) : tile.sprites[moveIndex].Node;

    protected static Node GroupOf(Tile tile, int renderer) => tile.sprites[renderer].Node.Parent!;

    protected static Vector3 OnTop(MyList<Tile> tileList, Vector3 position) =>
        position + Vector3.UnitY * tileList[0].height;

    /// <summary>Puts the sprites on consecutive renderers.</summary>
    protected static void Show(Tile tile, int firstRenderer, params ReadOnlySpan<Sprite?> faces)
    {
        for (int i = 0; i < faces.Length; i++)
            tile.sprites[firstRenderer + i].Sprite = faces[i];
    }

    /// <summary>Empties the three renderers of a box.</summary>
    protected static void HideBox(Tile tile, int firstRenderer) => Show(tile, firstRenderer, null, null, null);

    /// <summary>Gives the top face a random quarter turn, over the same square.</summary>
    protected static void RotateTop(Tile tile)
    {
        int turns = Rand.Range(4);
        Node top = tile.sprites[2].Node;
        top.SetLocalEuler(90, 90 * turns, 0);
        top.SetLocalPosition(turns >= 2 ? Side : 0, top.LocalPosition.Y, turns is 1 or 2 ? Side : 0);
    }

    /// <summary>Up to <paramref name="depth"/> below <paramref name="full"/>, and mostly near it.</summary>
    protected static float Lowered(float full, float depth) => full - depth + depth * Ease.CubeOut(Rand.Range(1f));

    /// <summary>Makes a spawned template a tile of this kind.</summary>
    protected Tile Finish(Tile tile, Cell cell, TileBehavior? instead = null)
    {
        tile.behavior = instead ?? behavior;
        return tile.Instantiate(cell, this);
    }

    protected void Stand(Tile spawned, Cell cell, MyList<Tile> tileList, Vector3 position) =>
        tileList.Add(Finish(spawned, cell).AttachToGround(position));

    /// <summary>The usual sprite or, less often, the one after it.</summary>
    protected Sprite? Either(int usual) => sprites[Rand.Bool(0.6f) ? usual : usual + 1];

    /// <summary>Picks how a floating part moves: by itself, or as the wizard comes and goes.</summary>
    protected TileBehavior AnyFloating() => Rand.boolean ? actions.floatingPyramid : actions.proximityPyramid;

    /// <summary>Gives a tower its height: mostly that of its walls.</summary>
    protected void SettleTower(Tile tower)
    {
        if (Rand.Bool(SinkChance))
            AdjustHeight(tower, DeepestSink);
        else
            tower.height = WallHeight;
    }

    protected void AddTopDestructible(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        int first = tileList.Count;
        runManager.getValidTopDestructible.ConstructAboveGroundTop(cell, tileList, position, small);
        for (int i = first; i < tileList.Count; i++)
        {
            foreach (SpriteRenderer renderer in tileList[i].sprites)
                renderer.DepthBias += PerchBias;
        }
    }

    private void AdjustHeight(Tile tile, float depth)
    {
        tile.height = Lowered(WallHeight, depth);
        GroupOf(tile, 0).LocalPosition += new Vector3(SunkenInset, tile.height - WallHeight, SunkenInset);
    }
}
