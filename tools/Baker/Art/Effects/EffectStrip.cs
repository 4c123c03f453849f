using LumarOrrivane.Baker.Art.Effects.Kit;
using LumarOrrivane.Baker.Atlas;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>
/// An animation painted in code. Its frames are named "Name_0", "Name_1" and so on, and each is cut to what was
/// painted, keeping the pivot at the painter's origin. Frame counts are rules: spells strike on numbered frames.
/// </summary>
public sealed record EffectStrip(string Name, int Frames, Action<Brush> Paint)
{
    /// <summary>The angle on screen of something that flies along the ground's x axis, away from the camera.</summary>
    public const float Away = 23;

    /// <summary>Painters stay within this many pixels of the origin, or twice as many upwards.</summary>
    private const int Reach = 180;

    /// <summary>Logical pixels to each texel of the rough picture by which a frame is measured.</summary>
    private const int Coarseness = 2;

    /// <summary>Degrees by which the painting is turned. Things that fly are painted pointing right.</summary>
    public float Heading { get; init; }

    public int FirstNumber { get; init; }

    /// <summary>False for a single sprite, which goes by the bare name.</summary>
    public bool Numbered { get; init; } = true;

    public float Texels { get; init; } = SpriteRecipe.WorldTexels;

    /// <summary>A fixed area about the origin, y down, for a sprite whose size the game relies on.</summary>
    public SKRect? Bounds { get; init; }

    /// <summary>The same flight twice: up and to the right, and down and to the left.</summary>
    public static EffectStrip[] Pair(string away, string towards, int frames, Action<Brush> paint) =>
        [new(away, frames, paint) { Heading = Away }, new(towards, frames, paint) { Heading = Away + 180 }];

    public SpriteRecipe Sprite(int frame)
    {
        var area = Bounds ?? Measure(frame);
        string name = Numbered ? $"{Name}_{FirstNumber + frame}" : Name;
        return new SpriteRecipe(name, area.Width, area.Height, canvas => Draw(canvas, frame, -area.Left, -area.Top))
        {
            Pivot = new(-area.Left / area.Width, area.Bottom / area.Height),
            Texels = Texels,
        };
    }

    private void Draw(SKCanvas canvas, int frame, float originX, float originY)
    {
        canvas.Translate(originX, originY);
        canvas.Scale(1, -1);
        canvas.RotateDegrees(Heading);
        int seed = Name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        Paint(new Brush(canvas, frame, Frames, seed));
    }

    /// <summary>The least area that holds the origin and everything visible, with a clear margin.</summary>
    private SKRect Measure(int frame)
    {
        const int Origin = Reach / Coarseness;
        const byte Faintest = 6;
        using var rough = new SKBitmap(2 * Origin, 3 * Origin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(rough);
        canvas.Clear();
        canvas.Scale(1f / Coarseness);
        Draw(canvas, frame, Reach, 2 * Reach);

        var (left, top, right, bottom) = (0, 0, 0, 0);
        var texels = rough.GetPixelSpan();
        for (int i = 0; i < texels.Length / 4; i++)
        {
            if (texels[i * 4 + 3] < Faintest)
                continue;
            var (x, y) = (i % (2 * Origin) - Origin, i / (2 * Origin) - 2 * Origin);
            (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + 1));
        }
        return new SKRect(left * Coarseness - 1, top * Coarseness - 1, right * Coarseness + 1, bottom * Coarseness + 1);
    }
}
