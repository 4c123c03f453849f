/*
 * Decides where the wizard walks, what he aims at and which button he presses. Fight is the way
 * in: on most calls it only walks on towards the stored waypoint, and every seventh call it thinks
 * anew. A thought first tries UseSomething, and only if nothing was used does PlanWalk survey the
 * strip and set waypoint and obstacle, which Aim then reads. PlanWalk prefers a landmark, and
 * otherwise takes the reachable cell with the highest Appeal.
 */
using System.Numerics;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Playtest.Scripted;

// Walking and fighting.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The counter runs from 6 down to 0 between thoughts, so six calls only walk and the seventh
    /// thinks.
    /// </summary>
    private const int StepsBetweenThoughts = 6;

    // Distances, in world units.
    private const float FightingRange = 2.2f;
    private const float DashRange = 0.9f;
    private const float CloseEnough = 0.2f;

    /// <summary>How many lines it keeps from the strip's far end while that moves on.</summary>
    private const int LinesFromFront = 6;

    /// <summary>How many cells it walks out of its way for loot.</summary>
    private const float LootWorth = 9;
    /// <summary>
    /// Added for each thought spent facing an obstacle: after ten, every breakable cell costs one
    /// more cell of walking, so a way round wins in the end.
    /// </summary>
    private const float FrustrationPerThought = 0.1f;
    private const double DrinkingHealth = 0.6;

    // The steps of the tutorial that ordinary play would not complete.
    private const int MoveLesson = 1;
    private const int DashLesson = 2;
    private const int HangBackLesson = 11;
    private const int FlaskLesson = 12;
    private const int AutoCastLesson = 13;

    private readonly Pathfinder paths = new();
    private readonly HashSet<Cell> lootCells = [];
    private int stepsUntilThought;
    private Vector2 waypoint;
    /// <summary>
    /// Set only while the next cell on the path has to be broken.
    /// </summary>
    private Vector2? obstacle;

    private Vector2 Here => Pathfinder.Place(B.player);

    /// <summary>
    /// Above 0 is taken to mean that the tutorial is running.
    /// </summary>
    private int Lesson => J.tutorialManager.StepNumber;

    private Mob? NearestMob => J.mobManager.hittableMobs.MinBy(mob => Vector2.Distance(Here, Pathfinder.Place(mob)));

    /// <summary>The boss, whose minions never run out, or else the nearest mob.</summary>
    private Mob? Quarry => J.mobManager.hittableMobs.Find(mob => mob.mobDef.IsFinalBoss) ?? NearestMob;

    private void Fight()
    {
        if (stepsUntilThought-- <= 0)
        {
            stepsUntilThought = StepsBetweenThoughts;
            if (UseSomething())
                return;
            // The order matters: Aim needs the obstacle of this plan, not of the last one.
            PlanWalk();
            Aim();
        }
        // Stands still within 0.2 of the waypoint, rather than stepping back and forth over it
        // until the next thought.
        hands.Walk(Vector2.Distance(waypoint, Here) > CloseEnough ? waypoint - Here : Vector2.Zero);
    }

    /// <summary>
    /// Returns true when the thought is spent, and Fight then neither plans nor walks. The first
    /// case that applies wins. A wanted action is pressed in only about one thought in three, so
    /// the wizard keeps walking and aiming in between.
    /// </summary>
    private bool UseSomething()
    {
        if (J.inputController.waitForNeutralButtons)
            hands.LetGo();
        else if (game.Location is InBetweenLocation && WantsToDress || J.tutorialManager.waitingForEquip)
        {
            // Everything is released for two steps before the press, so that no held input runs
            // into the screen that opens.
            hands.LetGo();
            game.Step(2);
            hands.OpenEquipment();
        }
        else if (MapStationOutOfReach())
        {
            hands.LetGo();
            game.Step(2);
            hands.OpenMap();
        }
        else if (WantsBreak)
            TakeBreak();
        else if (WantedAction() is { } action && dice.Next(3) == 0)
            hands.Use(action);
        else
            return false;
        return true;
    }

    private InputAction? WantedAction()
    {
        if (J.wildsLocation is { nearBell: true, pathMode: PathMode.travel })
            return InputAction.Bell;
        // Asked for only while auto-cast is off, since a second press of the toggle would undo the
        // first.
        if (!J.miscValues.autoCast && (Lesson == AutoCastLesson || plan.Input == InputDevice.Touch))
            return InputAction.AutoCastToggle;
        if (Lesson == FlaskLesson || (J.wizardManager.percentHp < DrinkingHealth && J.miscValues.flaskCharges > 0))
            return InputAction.flask;

        bool cornered = NearestMob is { } mob && Vector2.Distance(Here, Pathfinder.Place(mob)) < DashRange;
        bool castsByDashing = J.trinketDB.TraitDash_HotbarDisruptor.have && game.Location is FightLocation;
        return Lesson == DashLesson || cornered || castsByDashing ? InputAction.dash : null;
    }

    private void Aim()
    {
        Mob? mob = NearestMob;
        // A mob within range comes before an obstacle, and an obstacle before a distant quarry.
        // Otherwise a far mob would draw the fire and the way would stay blocked.
        if (mob is not null && Vector2.Distance(Here, Pathfinder.Place(mob)) > FightingRange)
            mob = obstacle is null ? Quarry : null;

        if (mob is not null)
            hands.Attack(Pathfinder.Place(mob), atMob: true);
        else if (obstacle is { } point)
            hands.Attack(point, atMob: false);
        else if (game.Location is FightLocation or TutorialLocation)
            hands.Attack(Here + Vector2.UnitX * FightingRange, atMob: true);
        else if (plan.Input != InputDevice.Touch)
            hands.LetGo();
    }

    private void PlanWalk()
    {
        paths.Survey(J);
        obstacle = null;
        // With nowhere to go, as when the survey finds no cell under the wizard, he heads along
        // positive X.
        if ((Landmark() ?? BestPlace()) is not { } goal)
        {
            waypoint = Here + Vector2.UnitX;
            return;
        }

        Cell next = paths.FirstStepTo(goal);
        waypoint = Pathfinder.Centre(next);
        // The waypoint stays on the obstacle, so the wizard presses up against it while Aim
        // attacks it.
        if (next is { walkable: false, indestructible: false })
            (obstacle, paths.Frustration) = (waypoint, paths.Frustration + FrustrationPerThought);
        else if (
            next == goal
            && J.pickupManager.activePickups.FirstOrDefault(pickup => CellOf(pickup) == goal) is { } pickup
        )
            waypoint = Pathfinder.Place(pickup);
        else if (Lesson is MoveLesson or DashLesson)
            waypoint = Here + Rand.Vector(dice.Next(360));
    }

    /// <summary>The station, bell or box that the wizard has business with.</summary>
    private Cell? Landmark()
    {
        var tiles = J.tileDB;
        if (J.tutorialManager.cellBeingWatched is { destructible: true, haveAboveGround: true } box)
            return paths.Reachable.Contains(box) ? box : null;

        bool stationWaits = stationUsedIn != J.wildsLocation.zone;
        bool bellWaits = J.wildsLocation.pathMode == PathMode.travel;
        // The first kind found wins, even if a later one is closer; cost decides only within a
        // kind. The bell and the fake wall are the exception and compete by cost.
        return Nearest(tiles.stationRest, J.miscValues.locationState != Location.Completed)
            ?? Nearest(tiles.stationShop, stationWaits)
            ?? Nearest(tiles.stationEvent, stationWaits)
            ?? Nearest(tiles.stationEventMini, stationWaits)
            ?? Nearest(tiles.stationMap, J.mapManager.canOpenMap)
            ?? new[] { Nearest(tiles.bell2x2, bellWaits), Nearest(tiles.fakeWall, bellWaits) }
                .OfType<Cell>()
                .MinBy(paths.CostTo);

        Cell? Nearest(TileBaseType kind, bool wanted) =>
            wanted
                ? paths
                    .Reachable.Where(cell => cell.aboveGround is [var tile, ..] && tile.baseType == kind)
                    .MinBy(paths.CostTo)
                : null;
    }

    /// <summary>
    /// The map waits at a stop, but no walk leads to its station: a station may stand on ground that gaps cut off. The
    /// map has a key and a button of its own.
    /// </summary>
    private bool MapStationOutOfReach()
    {
        if (!J.mapManager.canOpenMap || game.Location is not (InBetweenLocation or LocationStationSummon))
            return false;
        // Landmark reads the survey, so it must be fresh. Any other landmark also makes this
        // false, so the remaining stations are visited before the map is opened by key.
        paths.Survey(J);
        return Landmark() is null;
    }

    private Cell? BestPlace()
    {
        lootCells.Clear();
        // Pickups that lie on no cell are dropped.
        lootCells.UnionWith(J.pickupManager.activePickups.Select(CellOf).OfType<Cell>());
        lootCells.UnionWith(paths.Reachable.Where(cell => cell.aboveGround is [{ IsShutChest: true }, ..]));

        Vector2? quarry = Quarry is { } mob ? Pathfinder.Place(mob) : null;
        return paths.Reachable.Where(cell => cell.walkable).MaxBy(cell => Appeal(cell, quarry));
    }

    private float Appeal(Cell cell, Vector2? quarry)
    {
        // The row two past m1 is best. Cost is divided by 100 so that it only decides between
        // cells of about the same row.
        if (Lesson == HangBackLesson)
            return -Math.Abs(cell.m - J.pathManager.m1 - 2) - paths.CostTo(cell) / 100;

        // Walking counts a quarter, so loot at 4.5 pays for 18 cells' worth of cost. In the
        // tutorial it is worth 90, which outweighs nearly everything else.
        float appeal = -paths.DangerAt(cell) - paths.CostTo(cell) / 4;
        if (lootCells.Contains(cell))
            appeal += Lesson > 0 ? 10 * LootWorth : LootWorth / 2;

        bool travelling = J.wildsLocation.pathMode == PathMode.travel || game.Location is LocationStationSummon;
        // With m1 at 10 and gridW at 20, the target row is 24 in the wilds and 27 elsewhere.
        int front = J.pathManager.m1 + J.pathManager.gridW - (game.Location is WildsLocation ? LinesFromFront : 3);
        if (travelling)
            appeal -= Math.Abs(cell.m - front);
        // Rates cells by how far they are from a ring of 2.2 around the quarry: 5.2 away loses 3,
        // and 0.2 away loses 2. While travelling the quarry is ignored, except in the tutorial.
        if (quarry is { } prey && (!travelling || Lesson > 0))
            appeal -= (Lesson > 0 ? 2 : 1) * Math.Abs(Vector2.Distance(Pathfinder.Centre(cell), prey) - FightingRange);
        return appeal;
    }

    private Cell? CellOf(Pickup pickup) => J.terrainUtility.GetCell(pickup.x, pickup.y);
}
