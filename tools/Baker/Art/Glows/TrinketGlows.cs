/*
 * Makes a glowing twin for each trinket icon. Sprites reads the same SVG files that Inputs lists,
 * copies every recipe under a "Glow" name, and leaves its other measures as they were apart from
 * Texels. Paint later replays the icon into a layer whose filters bleach and halo it as one
 * picture.
 */
using LumarOrrivane.Baker.Art.Drawings;
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Glows;

/// <summary>Each trinket's "Glow" twin, which flashes over its icon when it acts: its shape, white-hot and haloed.</summary>
public sealed class TrinketGlows : SpriteFamily
{
    private const float HaloPixels = 1.1f;

    public override IEnumerable<string> SharedCode => ["Art/Drawings"];

    public override IEnumerable<string> Inputs(ContentFolder content) => content.Files("art/icons/trinkets", "*.svg");

    /// <summary>
    /// Paint gets the recipe from before the copy; handing it the copy would make it call itself
    /// without end.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Sprites(ContentFolder content) =>
        from icon in Inputs(content).SelectMany(SvgDrawing.Sprites)
        select icon with
        {
            Name = "Glow" + icon.Name,
            Texels = 2,
            Paint = canvas => Paint(canvas, icon),
        };

    private static void Paint(SKCanvas canvas, SpriteRecipe icon)
    {
        using var halo = SKImageFilter.CreateDropShadow(0, 0, HaloPixels, HaloPixels, new SKColor(0xffffe9a8));
        // SrcATop keeps the icon's own alpha, so clear texels stay clear, while 0xb0 of 255 mixes
        // in about 69 percent of the pale colour.
        using var bleach = SKColorFilter.CreateBlendMode(new SKColor(0xb0fff8e0), SKBlendMode.SrcATop);
        using var layer = new SKPaint { ImageFilter = halo, ColorFilter = bleach };
        canvas.SaveLayer(layer);
        icon.Paint(canvas);
        canvas.Restore();
    }
}
