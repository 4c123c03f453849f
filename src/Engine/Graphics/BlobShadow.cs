using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>The soft disc on the ground under a sprite. It shrinks and pales as its caster rises.</summary>
public static class BlobShadow
{
    internal const float ShareOfSpriteWidth = 0.75f;

    /// <summary>World units above the ground, to stay clear of it in the depth buffer.</summary>
    private const float Lift = 0.01f;

    /// <summary>Heights above and below the ground, in world units, beyond which there is no shadow.</summary>
    private const float HighestCaster = 6;
    private const float LowestCaster = -0.25f;

    private static readonly Color Shade = Color.Hex(0x0a0520, 0.45f);

    /// <summary>The ground's height at a world x and z; far below for a gap. Without one the ground is at 0.</summary>
    public static Func<float, float, float>? GroundHeight { get; set; }

    internal static void Draw(QuadBuffer quads, in WorldView view, Vector3 caster, float width, float opacity)
    {
        if (opacity <= 0 || !view.Sees(caster, width + HighestCaster))
            return;
        float ground = GroundHeight?.Invoke(caster.X, caster.Z) ?? 0;
        float height = caster.Y - ground;
        if (height is < LowestCaster or > HighestCaster)
            return;

        float nearness = 1 - Math.Max(height, 0) / HighestCaster;
        float size = width * float.Lerp(0.5f, 1, nearness);
        var corner = new Vector3(caster.X - size / 2, ground + Lift, caster.Z - size / 2);
        var ink = new Ink(Shade.Faded(opacity * nearness));
        quads.Add(corner, Vector3.UnitX * size, Vector3.UnitZ * size, BuiltInPage.Shadow.Texels, ink);
    }
}
