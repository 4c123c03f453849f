using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Chunks;

/// <summary>A flying piece of a dead mob or a broken tile. A death style is a method that launches one.</summary>
public sealed partial class MobChunk : JCoreMB
{
    /// <summary>A piece that finds no ground is given up at this height.</summary>
    private const float LowestHeight = -0.5f;

    /// <summary>How deep a piece of a big explosion dives before it counts as landed.</summary>
    private const float DiveDepth = 0.25f;

    /// <summary>A melting or freezing piece has its full tint this long before its end.</summary>
    private const float FullTintSeconds = 0.15f;

    public readonly SpriteRenderer spriteRenderer = new();

    public float x,
        y,
        z,
        xVel,
        yVel,
        zVel;

    private UpdateType updateType;
    private bool landed;

    /// <summary>Seconds left to live, of which it fades in the last <see cref="fadeDuration"/>.</summary>
    private float timer;
    private float fadeDuration;
    private float duration;

    /// <summary>The spin about each axis, in degrees per sixtieth of a second.</summary>
    private Vector3 rotAxis;

    /// <summary>Null for a piece of a tile.</summary>
    private SpriteChunk? spriteChunk;

    private enum UpdateType
    {
        Standard,
        Melt,
        BigExplode,
        SliceIn2,
        Freeze,
        Ascend,
        Zap,
    }

    private static float Dt => MyTime.worldDeltaTime;

    private float GroundHeight => terrainUtility.TerrainHeight(x, y);

    public static MobChunk Build()
    {
        var piece = new MobChunk().OnNode("Chunk");
        return piece.With(piece.spriteRenderer);
    }

    public void Update()
    {
        x += xVel * Dt;
        y += yVel * Dt;
        z += zVel * Dt;
        Slow(FrictionManager.f20);
        if (updateType is UpdateType.Standard or UpdateType.BigExplode)
            Fall();
        else
            Drift();

        Node.SetPosition(x, z, y);
        if (timer <= 0)
            this.Despawn();
        else if (timer < fadeDuration)
            spriteRenderer.Alpha = timer / fadeDuration;
    }

    protected override void OnStep() => Update();

    /// <summary>Its time starts to run once it lands; gravity then draws it on into the ground.</summary>
    private void Fall()
    {
        zVel += WorldConstants.frameGravity;
        if (!landed)
        {
            Tumble();
            float ground = GroundHeight;
            bool dives = updateType == UpdateType.BigExplode;
            landed = z <= LowestHeight || z <= (dives ? ground - DiveDepth : ground);
            if (!landed || dives)
                return;
            (z, zVel) = (ground, 0);
        }
        Slow(FrictionManager.f05);
        timer -= Dt;
    }

    private void Drift()
    {
        timer -= Dt;
        if (updateType == UpdateType.SliceIn2)
            zVel *= FrictionManager.f20;
        else
            Tumble();

        if (updateType is UpdateType.Melt or UpdateType.Freeze)
        {
            float pale = 0.5f + 0.5f * Mathm.Clamp01((timer - FullTintSeconds) / (duration - FullTintSeconds));
            spriteRenderer.Color = updateType == UpdateType.Melt ? new Color(1, pale, pale) : new Color(pale, pale, 1);
        }
    }

    private void Slow(float factor)
    {
        xVel *= factor;
        yVel *= factor;
    }

    private void Tumble()
    {
        rotAxis *= FrictionManager.f80;
        Node.Rotate(rotAxis * Dt * 60);
    }
}
