/*
 * Supplies the checks that end a stage and the actions that furnish its strip. The stage delegates
 * call these methods: the Watch and Advance ones test the game's state and call AdvanceStep, while
 * the Put, Spawn and Summon ones add lines, mobs and loot. They share the fields flag, counter,
 * timer and cellBeingWatched, so a stage that uses two of them at once must make sure that they
 * don't compete for the same field.
 */
using System.Numerics;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Tutorial;

// What the stages watch for, and what they put on the strip.
public sealed partial class TutorialManager
{
    private const int MiddleRow = 5;
    private const int PickupsPerDrop = 5;
    private const float DropHeight = 0.25f;

    private void AdvanceIf(bool done)
    {
        if (done)
            AdvanceStep();
    }

    /// <summary>
    /// Time adds up only while counting holds, and a pause keeps what was gathered: 1.5 s of
    /// moving, a rest and another 0.6 s pass a limit of 2.
    /// </summary>
    private void AdvanceAfter(float seconds, bool counting)
    {
        if (counting)
            timer += MyTime.worldDeltaTime;
        AdvanceIf(timer > seconds);
    }

    /// <summary>Follows the last mob standing, since the stage's drop lands where it falls.</summary>
    private void WatchEnemies()
    {
        if (mobManager.aliveMobs.Count == 0)
        {
            // An empty list alone may mean that nothing has spawned yet, so the stage ends only if
            // flag shows that a mob was seen alive.
            AdvanceIf(flag);
            return;
        }

        flag = true;
        var mob = mobManager.aliveMobs.peek;
        // Off the grid there is no cell, so the last known one is kept for the drop.
        cellBeingWatched = terrainUtility.GetCell(mob.x, mob.y) ?? cellBeingWatched;
    }

    private void WatchBellFight()
    {
        var bell = j.wildsLocation;
        // The gate is driven from here until it has been summoned; after that only the kill count
        // matters.
        if (!bell.gateSummoned)
            bell.GateModeUpdate();
        AdvanceIf(bell.killsRemainingToFinishBell <= 0);
    }

    private void EndBellFight()
    {
        pathManager.ClearUpcoming();
        flaskDB.SetFlaskCharges(FullFlask);
        foreach (var cell in pathManager.cells.peek)
            cell.DestroyAboveGround(false);
        pickupManager.PickupAll();
    }

    private void WatchMap()
    {
        if (!mapManager.isOpen)
            return;
        mapManager.currentNode!.SetOutgoingAvailable(true);
        AdvanceStep();
    }

    private void WatchEquipmentScreen()
    {
        if (equipUIManager.isOpen)
            return;
        // Recorded before SaveLocal, so that the save already holds the finished tutorial.
        miscValues.completedTutorials.AddExclusive(ID.MainTutorial);
        AdvanceStep();
        saveManager.SaveLocal();
    }

    private bool AnyHealthOrb()
    {
        foreach (var pickup in pickupManager.activePickups)
        {
            if (pickup.def == itemDB.PickupHealthGlobe)
                return true;
        }
        return false;
    }

    private void EnsureGear()
    {
        // Does nothing while any gear is owned, so several stages can call it, even at each check,
        // without piling up gifts.
        if (gearManager.allGearNoSigils.Count == 0)
            dropsManager.GiveGear(1);
    }

    /// <summary>Moves the strip on, a line at a time, until the stage has summoned that many.</summary>
    private void SummonUpTo(int total)
    {
        if (counter >= total)
            return;
        var zone = j.tutorialLocation;
        // The timer runs from 1 down to 0 as a share of dropDuration: at a duration of 3 s, a
        // frame of 0.03 s takes off 0.01.
        zone.summonRowTimer -= MyTime.worldDeltaTime / zone.dropDuration;
        if (zone.summonRowTimer > 0)
            return;

        counter++;
        if (!pathManager.SummonNextRow(1))
            return;
        zone.summonRowTimer = 1;
        pathManager.DismissNextRow(1);
    }

    private void SummonEndlessly()
    {
        // Starting again from zero at each call keeps the counter below the limit, so the lines
        // never run out.
        counter = 0;
        SummonUpTo(int.MaxValue);
    }

    /// <summary>True once in a stage: when it has summoned that many lines.</summary>
    private bool JustReached(int atCounter)
    {
        // The counter can stay at the same number for many frames; flag lets only the first of
        // them through.
        if (counter != atCounter || flag)
            return false;
        flag = true;
        return true;
    }

    private void PutBox(int atCounter)
    {
        if (!JustReached(atCounter))
            return;
        // The box's cell becomes the watched one, so the stage can tell when the box is gone and
        // the gold drops in its place.
        var cell = cellBeingWatched = pathManager.cells.peek[MiddleRow];
        cell.AddAboveGround(tileDB.mysticOblongBoxPile);
        cell.hp = 1;
        cell.destructible = true;
        cell.SetColor(Color.White);
    }

    private void PutChest(int atCounter)
    {
        if (JustReached(atCounter))
            pathManager.cells.peek[MiddleRow].AddAboveGround(tileDB.chest1);
    }

    private void SummonBell(int atCounter)
    {
        if (JustReached(atCounter))
            j.wildsLocation.SummonBell(Location.AnyRow);
    }

    private void SpawnHarmless(ID kind, int row)
    {
        j.mobSpawner.SpawnMobHere(pathManager.cells.peek1[row], 0, kind);
        // Relies on the mob just spawned being the one that spawnList.peek returns.
        mobManager.spawnList.peek.damageScale = 0;
    }

    private void SpawnItems(PickupDef p)
    {
        // Drops where the last watched mob or box stood, or on the middle row if no cell was
        // watched. The vector's second component is the height.
        var cell = cellBeingWatched ?? pathManager.cells.peek1[MiddleRow];
        var position = new Vector3(cell.centerX, cell.z + DropHeight, cell.centerY);
        for (int i = 0; i < PickupsPerDrop; i++)
            Pickup.Create(position, p, 1).amount = 1;
    }
}
