/*
 * Paints a length of beam and a looping strip of frames for the light at its tip, all from code
 * with no input files. Sprites gives the recipes, and the paint methods draw when a recipe is
 * painted. Every moving value in the cap hangs on the frame's phase, so the last frame leads back
 * into the first.
 */
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Scenery;

/// <summary>The beam that the strip is threaded on, one cell's length of it, and the spark that burns at its tip.</summary>
public sealed class LumarLineSprites : SpriteFamily
{
    private const float Length = 102;
    private const float Thickness = 20;
    private const float CapSize = 96;
    private const int CapFrames = 6;
    private const int Embers = 9;

    private static readonly SKColor Rim = 0xff8a4fe8;
    private static readonly SKColor Body = 0xffff77e1;
    private static readonly SKColor Core = 0xfffff0fc;

    public override string Name => "lumar-line";

    public override IEnumerable<SpriteRecipe> Sprites(ContentFolder content)
    {
        // The pivot is the middle of the left end, so the beam extends to the right of where it is
        // placed.
        yield return new("LumarLine", Length, Thickness, PaintBeam) { Pivot = new(0, 0.5f), Texels = 2 };
        foreach (int frame in Enumerable.Range(0, CapFrames))
            yield return new($"LumarLineCapAn_{frame}", CapSize, CapSize, canvas => PaintCap(canvas, frame));
    }

    /// <summary>Two strands of light, twisted round each other.</summary>
    private static void PaintBeam(SKCanvas canvas)
    {
        using var glow = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, Thickness),
            [Rim, Body, Rim],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { Shader = glow };
        canvas.DrawRect(0, 0, Length, Thickness, fill);

        using var strand = new SKPaint
        {
            IsAntialias = true,
            Color = Core,
            StrokeWidth = 2.4f,
            StrokeCap = SKStrokeCap.Round,
        };
        // Opposite swings mirror the strands about the middle, so they cross every 25.5 pixels.
        foreach (float swing in (float[])[-5, 5])
        {
            // The sine makes two whole turns in one Length, so copies laid end to end join
            // smoothly. The points run from -2 to 104, which keeps the round caps outside the
            // picture.
            var points = Enumerable
                .Range(-2, (int)Length + 5)
                .Select(x => new SKPoint(x, Thickness / 2 + swing * MathF.Sin(x / Length * 2 * MathF.Tau)));
            canvas.DrawPoints(SKPointMode.Polygon, [.. points], strand);
        }
    }

    private static void PaintCap(SKCanvas canvas, int frame)
    {
        float phase = (float)frame / CapFrames;
        // Runs between 0.88 and 1.12. The light's radius is then at most 44.8, so it fades out
        // inside the circle of 48 and shows no hard edge.
        float pulse = 1 + 0.12f * MathF.Sin(phase * MathF.Tau);
        canvas.Translate(CapSize / 2, CapSize / 2);

        using var light = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            40 * pulse,
            [Core, Core, Body.WithAlpha(200), Rim.WithAlpha(70), Rim.WithAlpha(0)],
            [0, 0.2f, 0.4f, 0.68f, 1],
            SKShaderTileMode.Clamp
        );
        using var halo = new SKPaint { Shader = light };
        canvas.DrawCircle(0, 0, CapSize / 2, halo);

        using var paint = new SKPaint { IsAntialias = true, Color = Core };
        // The flat ray shrinks while the upright one grows.
        canvas.DrawOval(0, 0, 30 / pulse, 1.8f, paint);
        canvas.DrawOval(0, 0, 1.8f, 30 * pulse, paint);

        // Embers stream back the way that the line has come, down and to the left.
        for (int ember = 0; ember < Embers; ember++)
        {
            // Each ember starts at another point of the same loop. It is fully faded as its age
            // nears 1, so its jump back to the start isn't seen.
            float age = (phase + ember * 0.382f) % 1;
            canvas.Save();
            // The embers fan out from 100 to 220 degrees in steps of 15, where 90 is down and 180
            // is left.
            canvas.RotateDegrees(100 + 120f * ember / (Embers - 1));
            canvas.Translate(14 + 28 * age, 0);
            canvas.RotateDegrees(45);
            // An ember shrinks and fades on its way out: at age 0.5 it is 28 from the middle, 2.08
            // in half width, with an alpha of 191.
            float half = 3.2f * (1 - 0.7f * age);
            paint.Color = (ember % 2 == 0 ? Core : Body).WithAlpha((byte)(255 * (1 - age * age)));
            canvas.DrawRect(-half, -half, 2 * half, 2 * half, paint);
            canvas.Restore();
        }
    }
}
