using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

// Area damage to what stands on the cells. Unlike the lookups, it works in double precision.
public sealed partial class TerrainUtility
{
    public const double SQUARE_SIZE = 1.02;

    /// <summary>Each gets its <see cref="JCore.DirectCastTrigger"/> whenever terrain is destroyed.</summary>
    public readonly MyList<JCore> onDestroyWatchers = new();

    /// <summary>What one of the player's spells does to terrain.</summary>
    public static double TerrainDamageOf(SpellObject so) =>
        so.damage
        * so.spellDef.damageFactor
        * so.spellDef.terrainDamageScale
        * (1 + so.castProperties.dynamicTags.nitric);

    /// <summary>Whether the circle covers a corner or the centre of the cell. Grazing a side is not enough.</summary>
    public static bool IsSquareIntersectingCircle(int m, int n, double r, double cx, double cy)
    {
        double left = m * SQUARE_SIZE;
        double right = (m + 1) * SQUARE_SIZE;
        double bottom = n * SQUARE_SIZE;
        double top = (n + 1) * SQUARE_SIZE;
        return Covers(left, bottom)
            || Covers(left, top)
            || Covers(right, bottom)
            || Covers(right, top)
            || Covers((left + right) / 2, (bottom + top) / 2);

        bool Covers(double x, double y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;
    }

    public void DamageTerrain(SpellObject so) => DamageTerrain(so.x, so.y, so);

    public void DamageTerrain(double x, double y, SpellObject so) => DamageTerrain(x, y, so, so.radius);

    public void DamageTerrain(double x, double y, SpellObject so, float r) =>
        DamageTerrain(x, y, r, TerrainDamageOf(so));

    public void DamageTerrain(double x, double y, double r, double damage)
    {
        int lastColumn = Math.Min(SquareIndex(x + r), pathManager.m1 + pathManager.gridW - 1);
        int lastRow = Math.Min(SquareIndex(y + r), pathManager.gridH - 1);
        for (int m = Math.Max(SquareIndex(x - r), pathManager.m1); m <= lastColumn; m++)
        {
            for (int n = Math.Max(SquareIndex(y - r), 0); n <= lastRow; n++)
            {
                if (GetCellMN(m, n) is { haveAboveGround: true } cell && IsSquareIntersectingCircle(m, n, r, x, y))
                    cell.TakeDamage(damage);
            }
        }
    }

    /// <summary>Smashes what stands at a point outright: nothing drops and no watcher is told.</summary>
    public void DestroyAboveGround(float x, float y)
    {
        if (GetCell(x, y) is { indestructible: false } cell)
            cell.DestroyAboveGround(clearPaths: false);
    }

    private static int SquareIndex(double coordinate) => (int)Math.Floor(coordinate / SQUARE_SIZE);
}
