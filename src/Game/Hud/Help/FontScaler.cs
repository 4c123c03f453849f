/*
 * Scales a design size by the square root of pixel density and of how many times the screen fits
 * into the design height, within the caller's limits.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Hud.Help;

/// <summary>Enlarges the guide's type on dense, small and upright screens.</summary>
public static class FontScaler
{
    private const float DesignDpi = 144;
    private const int DesignHeight = 2560;
    private const float PortraitFactor = 1.5f;

    public static int Scaled(int designPx, float minScale, float maxScale)
    {
        // Falls back to the design density when the platform reports none.
        float dpi = Display.Dpi > 0 ? Display.Dpi : DesignDpi;
        // Whole division makes this a step: a height of 1080 gives 2, 1440 gives 1, and above 2560
        // it is 0, which leaves the scale at minScale.
        int timesShorter = DesignHeight / Math.Max(1, Display.Height);
        float scale = Math.Clamp(MathF.Sqrt(dpi * timesShorter / DesignDpi), minScale, maxScale);
        // The portrait factor comes after the clamp, so the result can exceed maxScale by half.
        return (int)MathF.Round(designPx * (Compatibility.portrait ? scale * PortraitFactor : scale));
    }
}
