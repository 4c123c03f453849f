using System.Numerics;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Effects.Kit;

/// <summary>
/// Paints one frame of an effect, in logical pixels from the sprite's pivot with y up, and knows where in its
/// strip that frame lies.
/// </summary>
public sealed class Brush(SKCanvas canvas, int frame, int frames, int seed)
{
    /// <summary>How much the camera flattens a circle that lies on the ground.</summary>
    public const float GroundSquash = 0.52f;

    public int Frame => frame;

    /// <summary>Progress through a strip that plays once. Neither 0 nor 1, so no frame is blank.</summary>
    public float Time => TimeFrom(0);

    /// <summary>Degrees through a strip that loops.</summary>
    public float Phase => 360f * frame / frames;

    /// <summary>Progress through the part of the strip that begins at <paramref name="firstFrame"/>.</summary>
    public float TimeFrom(int firstFrame) => (frame - firstFrame + 0.6f) / (frames - firstFrame + 0.15f);

    /// <summary>A random value that is the same in every frame of the strip.</summary>
    public float Pick(int key, float min = 0, float max = 1) => float.Lerp(min, max, Hash(seed + key * 7919));

    /// <summary>A random value that changes with each frame.</summary>
    public float Flicker(int key, float min = -1, float max = 1) => Pick(key + (frame + 1) * 10007, min, max);

    /// <summary>Moves, turns and scales what is painted until the result is disposed.</summary>
    public Scope At(Vector2 position, float degrees = 0, float scale = 1)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(position.X, position.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    public Scope At(float x, float y, float degrees = 0, float scale = 1) => At(new Vector2(x, y), degrees, scale);

    public Scope Turned(float degrees) => At(Vector2.Zero, degrees);

    public Scope Stretched(float x, float y)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Scale(x, y);
        return scope;
    }

    public Scope OnGround() => Stretched(1, GroundSquash);

    /// <summary>Paints as one translucent picture; <see cref="Erase"/> reaches no further than this.</summary>
    public Scope Faded(float alpha)
    {
        using var paint = Paint(SKColors.White, alpha);
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    public Scope Within(SKPath path)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    public void Fill(SKPath path, SKColor colour, float alpha = 1)
    {
        using var paint = Paint(colour, alpha);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a blend from the upper left, where the light is, to the lower right.</summary>
    public void Shade(SKPath path, params SKColor[] colours)
    {
        var box = path.TightBounds;
        using var paint = Paint(SKColors.White, 1);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left + box.Width * 0.25f, box.Bottom),
            new SKPoint(box.Right - box.Width * 0.25f, box.Top),
            colours,
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    public void Line(SKPath path, SKColor colour, float width, float alpha = 1)
    {
        using var paint = Paint(colour, alpha);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public void Disc(Vector2 centre, float radius, SKColor colour, float alpha = 1)
    {
        using var paint = Paint(colour, alpha);
        if (radius > 0)
            canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    public void Erase(Vector2 centre, float radius)
    {
        using var paint = Paint(SKColors.White, 1);
        paint.BlendMode = SKBlendMode.DstOut;
        if (radius > 0)
            canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>Soft round light that has died away at <paramref name="radius"/>.</summary>
    public void Glow(Vector2 centre, float radius, SKColor colour, float alpha = 0.6f)
    {
        if (radius <= 0 || alpha <= 0)
            return;
        using var paint = Paint(SKColors.White, alpha);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y),
            radius,
            [colour, colour.WithAlpha(170), colour.WithAlpha(70), colour.WithAlpha(18), colour.WithAlpha(0)],
            [0, 0.3f, 0.58f, 0.82f, 1],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>Soft light in the shape of an outline.</summary>
    public void Halo(SKPath path, SKColor colour, float blur = 3, float alpha = 0.7f)
    {
        using var paint = Paint(colour, alpha);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = blur;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Paint(SKColor colour, float alpha) =>
        new() { IsAntialias = true, Color = colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(alpha, 0, 1))) };

    private static float Hash(int value)
    {
        var bits = (uint)value;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Undoes a change to the brush when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int saveCount) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
