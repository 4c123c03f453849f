/*
 * Moves the hovering parts of tiles from behaviour update callbacks, computing each position
 * afresh from the world clock or the wizard's distance, so nothing accumulates and no part drifts.
 * Bob supplies the eased cycle, while Lift and the MoveSprite helpers turn it into a height or an
 * arc. Renderers are addressed by index, so the indexes here must match the order in the template.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.World.Tiles;

// The bobbing of whatever hovers. Periods are in milliseconds of world time; positions are local to the part's
// parent, and where that parent lies flat, minus z is up.
public sealed partial class TileActions
{
    private const int UsualPeriod = 2500;

    /// <summary>World units from the wizard at which a pyramid that heeds the wizard has moved all the way.</summary>
    private const float ProximityReach = 4;

    /// <summary>Eases from 0 to 1 and back once in each period.</summary>
    private static float Bob(int period, int headStart = 0)
    {
        // Min folds the cycle into a rise and a fall: with period 2500, time 625 gives phase 0.25
        // and an input of 0.5, time 1250 the peak, and time 1875 again 0.5.
        float phase = (MyTime.currentTimeWorld + headStart) % period / (float)period;
        return Ease.QuadInOut(2 * Math.Min(phase, 1 - phase));
    }

    private static void FloatingCrystalTower(Tile tile) =>
        tile.sprites[3].Node.Parent!.SetLocalPosition(1.02f, 2.04f + 0.46f * Bob(UsualPeriod), 1.02f);

    private static void FloatingCrystalShard(Tile tile) =>
        tile.sprites[1].Node.SetLocalPosition(-0.029f, 0.023f + 0.25f * Bob(3100), -0.094f);

    /// <summary>
    /// Tile.Instantiate rolls int2 for each tile, so neighbouring pyramids bob out of step, between
    /// 0.1 and 0.3 above the anchor.
    /// </summary>
    private static void FloatingPyramid(Tile tile) => Lift(tile, 0.1f + 0.2f * Bob(UsualPeriod, tile.int2));

    private static void Lift(Tile tile, float height) =>
        tile.baseType.FloatingPart(tile).LocalPosition = tile.baseType.anchorPoint + Vector3.UnitY * height;

    private static void EmberBowlUpdate(Tile tile)
    {
        // The unequal periods keep the three parts from moving in unison.
        MoveSpriteUpDown(tile, 3, UsualPeriod, 0.1f, -0.36f);
        MoveSpriteUpDown(tile, 4, 3100, 0.1f, -0.36f);
        MoveSpriteUpDown(tile, 5, 3800, 0.1f, -0.36f);
    }

    private static void TableUpdate(Tile tile) => MoveSpriteUpDown2(tile, 2, UsualPeriod, 0.106f, 0.679f);

    private static void TomeUpdate(Tile tile)
    {
        MoveSpriteUpDown(tile, 2, 3500, 0.05f, -0.775f);
        MoveSpriteUpDown(tile, 3, 3750, 0.05f, -0.775f);
        MoveSpriteUpDown(tile, 4, 3200, 0.035f, -1.638f);
        MoveSpriteUpDown(tile, 5, 3100, 0.035f, -1.15f);
        MoveSpriteUpDown(tile, 6, 3300, 0.035f, -1.338f);
        MoveSpriteUpDown(tile, 7, 5552, 0.03f, -1.351f);
    }

    private static void AnvilUpdate(Tile tile)
    {
        MoveSpriteUpDown(tile, 5, 3500, 0.05f, -0.974f);
        MoveSpriteUpDown(tile, 6, 3200, 0.035f, -1.216f);
        MoveSpriteUpDown(tile, 7, 5552, 0.03f, -0.991f);
    }

    private static void BowlUpdate(Tile tile)
    {
        MoveSpriteUpDown2(tile, 3, 3750, 0.05f, 0.3f);
        MoveSpriteUpDown2(tile, 10, 4750, 0.035f, 0.7154f);
        MoveSpriteCircle(tile, 4, 5750, 0.05f, -0.341f, 0.894f);
        MoveSpriteCircle(tile, 5, 6150, 0.05f, 0.225f, 1.175f);
        MoveSpriteCircle(tile, 6, 5450, 0.05f, 0.292f, 0.646f);
        MoveSpriteCircle(tile, 7, 6950, -0.03f, 0.006f, 0.904f);
        MoveSpriteCircle(tile, 8, 5850, -0.05f, -0.195f, 0.665f);
        MoveSpriteCircle(tile, 9, 5552, -0.05f, 0.263f, 0.975f);
    }

    /// <summary>
    /// Replaces only z, so x and y stay as they were; z runs between the given value and that value
    /// plus the distance.
    /// </summary>
    private static void MoveSpriteUpDown(Tile tile, int renderer, int period, float distance, float z)
    {
        Node part = tile.sprites[renderer].Node;
        part.LocalPosition = part.LocalPosition with { Z = z + distance * Bob(period) };
    }

    private static void MoveSpriteUpDown2(Tile tile, int renderer, int period, float distance, float y)
    {
        Node part = tile.sprites[renderer].Node;
        part.LocalPosition = part.LocalPosition with { Y = y + distance * Bob(period) };
    }

    /// <summary>
    /// Bob goes to 1 and back, so the angle covers half a turn and then returns. With radius 0.05
    /// the part swings from x + 0.05 by way of y + 0.05 to x - 0.05; a negative radius starts on
    /// the other side and passes through y - 0.05.
    /// </summary>
    private static void MoveSpriteCircle(Tile tile, int renderer, int period, float radius, float x, float y)
    {
        Node part = tile.sprites[renderer].Node;
        (float sin, float cos) = float.SinCosPi(Bob(period));
        part.SetLocalPosition(x + radius * cos, y + radius * sin, part.LocalPosition.Z);
    }

    private void ProximityPyramid(Tile tile)
    {
        float dx = Math.Min(1, (float)Math.Abs(wizardManager.rotatedX - tile.cell.rotatedX) / ProximityReach);
        float dy = Math.Min(1, (float)Math.Abs(wizardManager.rotatedY - tile.cell.rotatedY) / ProximityReach);
        // Either axis alone can bring this to 1. At 2 units on both, dx and dy are 0.5 and the
        // input is 1 - 0.5 * 0.5 = 0.75.
        float away = Ease.QuadInOut(1 - (1 - dx) * (1 - dy));
        // A negative int1 reverses the response: the part is 0.3 up with the wizard at the tile
        // and sinks as he leaves, where otherwise it rises with distance.
        Lift(tile, 0.3f * (tile.int1 < 0 ? 1 - away : away));
    }
}
