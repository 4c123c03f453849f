using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles;

/// <summary>One pooled piece of scenery: a cell's block of ground, or something that stands on it.</summary>
public class Tile : JCoreMB
{
    private const float ChestFrameSeconds = 0.33f;

    // How a tall tile fades as the wizard gets behind it. Distances are in the frame of Cell.GetRotated.
    private const float FaintestAlpha = 0.4f;
    private const float FadeCoreWidth = 0.3f;
    private const float AlphaPerUnit = 0.25f;

    /// <summary>In the order that the tile's kind expects. The last shows a chest's contents, or the bell.</summary>
    public SpriteRenderer[] sprites = [];

    /// <summary>How far the tile rises above its base.</summary>
    public float height = WorldConstants.tileH;

    /// <summary>The tile's own shade, by which <see cref="SetColor"/> multiplies.</summary>
    public Color tint = Color.White;

    public TileBaseType baseType = null!;
    public TileBehavior behavior = null!;
    public Cell cell = null!;

    /// <summary>What a chest holds, or what a shrine gives.</summary>
    public ID dataID;

    // Scratch for the tile's behaviour.
    public string state = "";
    public float timer;
    public float frameTimer;
    public int frame;
    public Vector3 refPosition;
    public int int1,
        int2;
    public object? arbData;

    public bool IsShutChest => (baseType == tileDB.chest1 || baseType == tileDB.chest2) && state != "opening";

    private Sprite?[]? ChestFrames =>
        dataID switch
        {
            ID.Souls => SpriteCache.souls,
            ID.Gems => SpriteCache.gem,
            ID.MagicDice => SpriteCache.magicDice,
            ID.Orbs => SpriteCache.orbOfPower,
            ID.Gold => SpriteCache.gold,
            ID.Stars => SpriteCache.star,
            ID.Lumar => SpriteCache.lumarSprites,
            _ => null,
        };

    /// <summary>Brings a freshly spawned tile to life. Its <see cref="behavior"/> must be set first.</summary>
    public Tile Instantiate(Cell c, TileBaseType bt)
    {
        int2 = Rand.Range(999999);
        baseType = bt;
        cell = c;
        j = c.j;
        Node.Active = true;
        Node.SetParent(b.tileGrid);
        if (bt == tileDB.bell2x2)
            sprites[^1].Sprite = SpriteCache.bellStatic;
        behavior.create?.Invoke(this);
        SetColor(Color.White);
        state = "";
        return this;
    }

    /// <param name="p">Measured from the corner of the ground's top.</param>
    public Tile AttachToGround(Vector3 p)
    {
        var ground = cell.ground!;
        Node.SetParent(ground.Node);
        Node.SetScale(1);
        Node.LocalPosition = p + Vector3.UnitY * ground.height;
        return this;
    }

    public override void Free() => Node.Despawn();

    public void SetColor(Color c)
    {
        foreach (var renderer in sprites)
            renderer.Color = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A);
    }

    /// <summary>Fades this tile, and still more what stands on it, while it would hide the wizard.</summary>
    public void SeeThroughUpdate()
    {
        float across = Math.Abs((float)(wizardManager.rotatedX - cell.rotatedX));
        float behind = (float)(wizardManager.rotatedY - cell.rotatedY);
        float clearAcross = Math.Max(across - FadeCoreWidth, 0) / (1 - FadeCoreWidth) * AlphaPerUnit;
        float clearInDepth = (behind > 0 ? Math.Max(behind - height, 0) : -2 * behind) * AlphaPerUnit;
        float cover = (1 - Mathm.Clamp01(clearAcross)) * (1 - Mathm.Clamp01(clearInDepth));
        float alpha = Math.Clamp(1 - cover, FaintestAlpha, 1);

        for (int i = 0; i < cell.aboveGround.Count; i++)
            cell.aboveGround[i].SetColor(Color.White.WithAlpha(i == 0 ? alpha : alpha * alpha));
    }

    public void SetupChestAnimation()
    {
        if (ChestFrames is not { } frames)
            return;
        frame = Rand.Range(frames.Length);
        frameTimer = Rand.Range(ChestFrameSeconds);
        sprites[^1].Sprite = frames[frame];
    }

    public void UpdateChestAnimation()
    {
        if (ChestFrames is not { } frames)
            return;
        frameTimer -= MyTime.worldDeltaTime;
        if (frameTimer > 0)
            return;
        frameTimer += ChestFrameSeconds;
        frame = (frame + 1) % frames.Length;
        sprites[^1].Sprite = frames[frame];
    }
}
