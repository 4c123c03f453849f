using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Effects.Kit;

/// <summary>The four colours of an effect, from its edge to its centre.</summary>
public sealed record Hues(SKColor Edge, SKColor Body, SKColor Inner, SKColor Core)
{
    public static readonly Hues Fire = new(0xffff5a2e, 0xffff8a3d, 0xffffc94d, 0xfffffbe8);
    public static readonly Hues Ice = new(0xff2a86c4, 0xff4fd0ea, 0xffabfffc, 0xffffffff);
    public static readonly Hues Lightning = new(0xffd98a2b, 0xffffd84d, 0xffffeeab, 0xffffffff);
    public static readonly Hues Poison = new(0xff8a4be0, 0xffd957d0, 0xfffeabff, 0xfffff4ff);

    /// <summary>Whatever hurts the wizard runs the other way: bright at the rim, dark at the core.</summary>
    public static readonly Hues Hostile = new(0xffff2d55, 0xff9c1140, 0xff3d0a30, 0xff140b2e);

    /// <summary>For particles, which the game tints.</summary>
    public static readonly Hues White = new(0xffffffff, 0xffffffff, 0xffffffff, 0xffffffff);

    public bool IsHostile => this == Hostile;

    /// <summary>The colour of the light that the effect sheds.</summary>
    public SKColor Glow => IsHostile ? Edge : Body;

    /// <summary>The deepest tone, which parts one limb of a figure from the next.</summary>
    public SKColor Shadow => new((byte)(Edge.Red * 0.74f), (byte)(Edge.Green * 0.62f), (byte)(Edge.Blue * 0.8f));

    /// <summary>The colour of its sparks and glints.</summary>
    public SKColor Spark => IsHostile ? new SKColor(0xffff8fa3) : Inner;

    /// <summary>The colours in painting order, each with its share of the shape's size.</summary>
    public (SKColor Colour, float Size)[] Layers =>
        IsHostile
            ? [(Edge, 1), (Body, 0.78f), (Inner, 0.64f), (Core, 0.48f)]
            : [(Edge, 1), (Body, 0.8f), (Inner, 0.58f), (Core, 0.34f)];
}
