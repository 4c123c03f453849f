using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>The red bar that hangs over a final boss, and shrinks towards its middle.</summary>
public sealed class BossHealthBar
{
    // In world units.
    private const float Width = 3;
    private const float Height = 0.08f;
    private const float Border = 0.025f;

    private readonly SpellObject rim;
    private readonly SpellObject track;
    private readonly SpellObject fill;

    /// <param name="position">In the scene: (x, height, y).</param>
    public BossHealthBar(Vector3 position)
    {
        rim = Strip(position, Palette.PanelEdge, sortOrder: 1);
        rim.Node.SetScale(Width + 4 * Border, Height + 4 * Border, 1);
        track = Strip(position, Palette.Ink, sortOrder: 2);
        track.Node.SetScale(Width + 2 * Border, Height + 2 * Border, 1);
        fill = Strip(position, Color.Red, sortOrder: 3);
    }

    public void Show(double health, float alpha)
    {
        fill.Node.SetScale(Width * Mathm.Clamp01((float)health), Height, 1);
        fill.spriteRenderer.Alpha = track.spriteRenderer.Alpha = rim.spriteRenderer.Alpha = alpha;
    }

    public void Remove() => fill.done = track.done = rim.done = true;

    private static SpellObject Strip(Vector3 position, Color color, int sortOrder)
    {
        SpellObject so = SpellDB.simpleSpell.Make();
        so.SetPosition(position);
        (so.spriteRenderer.Sprite, so.spriteRenderer.Color) = (Sprite.White, color);
        so.spriteRenderer.SortOrder = sortOrder;
        return so;
    }
}
