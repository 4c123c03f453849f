/*
 * Paints four cloudy backgrounds and one star field, all of which tile. The nebulae are computed
 * pixel by pixel, with Nebula.ColorAt blending its colours by layers of WrappingNoise. The stars
 * tile because none touches an edge. Both draw on fixed seeds, so the same code gives the same sky
 * at each bake.
 */
using System.Numerics;
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Scenery;

/// <summary>The night behind the strip: a nebula for each biome, and a field of stars. All of them repeat seamlessly.</summary>
public sealed class SkySprites : SpriteFamily
{
    private const int NebulaSize = 504;
    private const int StarFieldSize = 1008;
    private const int StarCount = 260;

    private static readonly Nebula[] Nebulae =
    [
        new("NebulaCrystal", Night: 0xff0d0824, Haze: 0xff2b1c68, Warm: 0xff6a1f66, Cool: 0xff14507c),
        new("NebulaEmber", Night: 0xff10061a, Haze: 0xff34123c, Warm: 0xff82301e, Cool: 0xff5c1242),
        new("NebulaMystic", Night: 0xff0e0622, Haze: 0xff2c1258, Warm: 0xff702c50, Cool: 0xff46208a),
        new("NebulaLife", Night: 0xff080b20, Haze: 0xff14284c, Warm: 0xff582858, Cool: 0xff14584e),
    ];

    /// <summary>
    /// The first colour is listed twice, so two stars in five are expected to have it.
    /// </summary>
    private static readonly SKColor[] StarColors = [0xfff4ecff, 0xfff4ecff, 0xffabe6ff, 0xffffd9f4, 0xffffeeab];

    public override string Name => "sky";

    public override IEnumerable<SpriteRecipe> Sprites(ContentFolder content) =>
        [
            .. Nebulae.Select(
                (nebula, seed) =>
                    new SpriteRecipe(nebula.Name, NebulaSize, NebulaSize, canvas => PaintNebula(canvas, nebula, seed))
                    {
                        Texels = 1,
                    }
            ),
            new("StarField", StarFieldSize, StarFieldSize, PaintStars) { Texels = 1 },
        ];

    private static void PaintNebula(SKCanvas canvas, Nebula nebula, int seed)
    {
        var noise = new WrappingNoise(seed + 11);
        var pixels = new SKColor[NebulaSize * NebulaSize];
        // Points run from 0 up to but not including 1, which is one period of the noise, so the
        // right edge meets the left and the bottom meets the top.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = nebula.ColorAt(new Vector2(i % NebulaSize, i / NebulaSize) / NebulaSize, noise);

        using var bitmap = new SKBitmap(NebulaSize, NebulaSize) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Many faint stars and a few bright ones, kept clear of the edges where the picture repeats.</summary>
    private static void PaintStars(SKCanvas canvas)
    {
        // Wider than the longest reach of a star, the 7 pixels of a sparkle's ray.
        const int margin = 12;
        const float sparklesFrom = 0.8f;
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < StarCount; i++)
        {
            float x = random.Next(margin, StarFieldSize - margin);
            float y = random.Next(margin, StarFieldSize - margin);
            // The fifth power makes most stars faint: a draw of 0.5 gives 0.03. Sparkles need a
            // draw above about 0.956, so around 11 of the 260 stars get them. All random draws
            // come before the early continue, so changing that threshold moves no star.
            float brightness = MathF.Pow(random.NextSingle(), 5);
            var color = StarColors[random.Next(StarColors.Length)];

            paint.Color = color.WithAlpha((byte)(85 + 150 * brightness));
            canvas.DrawCircle(x, y, 0.9f + 1.1f * brightness, paint);
            if (brightness < sparklesFrom)
                continue;
            paint.Color = color.WithAlpha(110);
            canvas.DrawOval(x, y, 7, 0.7f, paint);
            canvas.DrawOval(x, y, 0.7f, 7, paint);
        }
    }

    /// <summary>A haze over the night, and clouds of two colours drifting through it.</summary>
    private sealed record Nebula(string Name, SKColor Night, SKColor Haze, SKColor Warm, SKColor Cool)
    {
        public SKColor ColorAt(Vector2 point, WrappingNoise noise)
        {
            // Bends the clouds by moving the point before they are sampled. The offsets repeat
            // with the noise, so the tiling survives.
            point += 0.12f * new Vector2(noise.Clouds(point, 0), noise.Clouds(point, 1));
            var color = Vector3.Lerp(Rgb(Night), Rgb(Haze), Density(noise.Clouds(point, 2), from: -0.35f));
            // The factor of 0.85 lets some of the colour below show through even the densest
            // cloud. The cool clouds are laid over the warm ones.
            color = Vector3.Lerp(color, Rgb(Warm), 0.85f * Density(noise.Clouds(point, 3), from: -0.02f));
            color = Vector3.Lerp(color, Rgb(Cool), 0.85f * Density(noise.Clouds(point, 4), from: -0.02f));
            return new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
        }

        private static Vector3 Rgb(SKColor color) => new(color.Red, color.Green, color.Blue);

        /// <summary>
        /// Eases from 0 at the lower bound to 1 at 0.55. Noise of 0 gives about 0.34 for the haze
        /// but less than 0.01 for the clouds, so haze spreads widely and clouds stay in patches.
        /// </summary>
        private static float Density(float value, float from)
        {
            float t = Math.Clamp((value - from) / (0.55f - from), 0, 1);
            return t * t * (3 - 2 * t);
        }
    }
}
