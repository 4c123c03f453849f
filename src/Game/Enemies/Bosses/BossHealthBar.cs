using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>
/// The red bar that hangs over a final boss, and shrinks towards its middle. When its place is out of view it waits
/// at the nearest edge, clear of the HUD.
/// </summary>
/// <param name="home">In the scene: (x, height, y).</param>
public sealed class BossHealthBar(Vector3 home)
{
    // In world units.
    private const float HalfWidth = 2;
    private const float AheadOfTerrain = 30;

    // In shares of the screen's height.
    private const float Highest = 0.885f;
    private const float Lowest = 0.26f;

    private readonly SpellObject frame = Picture("BossBarFrame", sortOrder: 1);
    private readonly SpellObject fill = Picture("BossBarFill", sortOrder: 2);

    public void Show(double health, float alpha)
    {
        frame.Node.Position = fill.Node.Position = InView(home);
        fill.Node.SetScale(Mathm.Clamp01((float)health), 1, 1);
        frame.spriteRenderer.Alpha = fill.spriteRenderer.Alpha = alpha;
    }

    public void Remove() => frame.done = fill.done = true;

    private static Vector3 InView(Vector3 place)
    {
        Vector2 screen = Display.Size;
        float side = MathF.Min(HalfWidth * screen.Y / (2 * MainCam.cam.HalfHeight), screen.X / 2);
        Vector3 seen = MainCam.cam.WorldToScreen(place);
        var kept = Vector2.Clamp(
            seen.AsVector2(),
            new(side, Lowest * screen.Y),
            new(screen.X - side, Highest * screen.Y)
        );
        return MainCam.cam.ScreenToWorld(kept, seen.Z - AheadOfTerrain);
    }

    private static SpellObject Picture(string sprite, int sortOrder)
    {
        SpellObject so = SpellDB.simpleSpell.Make();
        (so.spriteRenderer.Sprite, so.spriteRenderer.SortOrder) = (Sprite.Named(sprite), sortOrder);
        return so;
    }
}
