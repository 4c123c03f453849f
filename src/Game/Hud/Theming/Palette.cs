/*
 * Names the interface's colours by role, so that Theme's labels and ornaments share one value for
 * each. Every read builds the Color from its constant, so Dimmer can take Night.WithAlpha without
 * altering Night for others.
 */
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Hud.Theming;

/// <summary>The named colours of the interface.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x140b2e);
    public static Color Night => Color.Hex(0x090420);
    public static Color Panel => Color.Hex(0x1b113f);
    public static Color PanelEdge => Color.Hex(0x6b5bc4);

    public static Color Text => Color.Hex(0xf4ecff);
    public static Color Title => Color.Hex(0xffe6a3);
    public static Color Muted => Color.Hex(0xb7aae6);
    public static Color Disabled => Color.Hex(0x7a719e);

    public static Color Chosen => Color.Hex(0x02cadd);
    public static Color Focus => Color.Hex(0xff77e1);
    public static Color Gold => Color.Hex(0xffc94d);
    public static Color Health => Color.Hex(0xff4d7e);
    /// <summary>
    /// Danger buttons do not take their look from here: LookOf picks the sprite "UiButtonDanger"
    /// for them.
    /// </summary>
    public static Color Danger => Color.Hex(0xff2d55);

    public static Color Fire => Color.Hex(0xff5a2e);
    public static Color Ice => Color.Hex(0x4fd0ea);
    public static Color Lightning => Color.Hex(0xffd84d);
    public static Color Poison => Color.Hex(0xe040a8);
}
