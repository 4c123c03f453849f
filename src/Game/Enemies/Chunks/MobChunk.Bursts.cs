using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.World.Physics;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Enemies.Chunks;

// Cutting pictures into pieces, and bursting things into them.
public sealed partial class MobChunk
{
    private const float SpeedPerNitricStack = 1.3f;
    private const float StartLift = 0.1f;

    /// <summary>The speed factor of the burst being made.</summary>
    private static float velScale = 1;

    /// <summary>0 or 180 degrees: the side of the screen to which the burst shatters or is sliced.</summary>
    private static float flip;

    /// <summary>Cuts a kind's still pictures, once. The final bosses cut their own.</summary>
    public static void InitializeChunks(MobDef kind)
    {
        if (kind.chunksInitialized || kind.IsFinalBoss)
            return;
        kind.chunksInitialized = true;
        kind.mobChunksF = SpriteChunk.Cut(kind.gfxBaseString + "ef");
        kind.mobChunksB = SpriteChunk.Cut(kind.gfxBaseString + "eb");
    }

    /// <summary>Bursts a dying mob, always into the pieces of its back.</summary>
    public static void CreateChunks(Mob mob, Action<MobChunk> style)
    {
        if (mob.mobDef.mobChunksF is not null)
            CreateBossChunks(mob, style);
    }

    /// <summary>The same burst for a kind that has no front set.</summary>
    public static void CreateBossChunks(Mob mob, Action<MobChunk> style) => Burst(mob, style, headStart: false);

    /// <summary>As <see cref="CreateBossChunks"/>, with each piece already a frame on its way.</summary>
    public static void CreateBossChunks2(Mob mob, Action<MobChunk> style) => Burst(mob, style, headStart: true);

    public static void CreateChunks(SpriteChunk[] set, SpellObject so, Action<MobChunk> style)
    {
        BeginBurst(speed: 1);
        foreach (SpriteChunk triangle in set)
            style(SpawnTriangle(so, so.z + so.surfaceOffset, triangle, scale: 1));
    }

    /// <summary>Each of the tile's pictures flies off whole.</summary>
    public static void CreateTileChunks(J j, Tile tile, Action<MobChunk> style)
    {
        foreach (SpriteRenderer picture in tile.sprites)
        {
            if (picture.Sprite is null)
                continue;
            Node place = picture.Node;
            MobChunk piece = Spawn(j, place.Position, place.Rotation, place.WorldScale);
            piece.spriteRenderer.Sprite = picture.Sprite;
            piece.spriteRenderer.Color = picture.Color;
            piece.spriteRenderer.FlipX = picture.FlipX;
            style(piece);
            piece.LaunchAnyWay();
        }
    }

    private static void Burst(Mob mob, Action<MobChunk> style, bool headStart)
    {
        BeginBurst(speed: 1 + SpeedPerNitricStack * mob.nitricStacks);
        foreach (SpriteChunk triangle in mob.mobDef.mobChunksB ?? [])
        {
            MobChunk piece = SpawnTriangle(mob, mob.z, triangle, mob.Node.LocalScale.X);
            style(piece);
            if (headStart)
                piece.Update();
        }
    }

    private static void BeginBurst(float speed) => (velScale, flip) = (speed, Rand.sign < 0 ? 180 : 0);

    private static MobChunk SpawnTriangle(PhysEntity body, float height, SpriteChunk triangle, float scale)
    {
        var position = new Vector3(body.x, height + StartLift, body.y);
        MobChunk piece = Spawn(
            body.j,
            position,
            Rotations.FromEuler(MainCam.Pitch, MainCam.Yaw, 0),
            new Vector3(scale)
        );
        piece.landed = piece.z <= piece.GroundHeight;
        piece.spriteChunk = triangle;
        piece.spriteRenderer.Sprite = triangle.sprite;
        piece.spriteRenderer.Color = Color.White;
        piece.spriteRenderer.FlipX = false;
        return piece;
    }

    private static MobChunk Spawn(J j, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        MobChunk piece = B.instance.mobChunk.Spawn();
        piece.j = j;
        (piece.Node.Position, piece.Node.Rotation, piece.Node.LocalScale) = (position, rotation, scale);
        (piece.x, piece.z, piece.y) = (position.X, position.Y, position.Z);
        (piece.landed, piece.spriteChunk) = (false, null);
        piece.Live(solidSeconds: 0.5f, fadeSeconds: 0.15f);
        return piece;
    }
}
