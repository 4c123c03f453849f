/*
 * Updates chest and shrine tiles: they bob until the wizard comes within a tile's width, then
 * shrink and leave their cell. BeginOpening switches a tile to the opening state, and from then on
 * its update only calls ShrinkAway, which keeps the update from giving the reward twice. Rewards
 * are given as the shrinking starts, not when it ends. The tile's timer and refPosition drive the
 * shrinking and are reset in BeginOpening.
 */
using System.Numerics;
using LumarOrrivane.Build.Trinkets.Given;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;
using LumarOrrivane.World;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Build.Loot;

// How chests and shrines wait for the wizard, open and shrink away.
public sealed partial class PickupManager
{
    private const string Opening = "opening";

    /// <summary>In seconds.</summary>
    private const float openingDuration = 0.7f;

    /// <summary>The share of the opening that each axis takes to shrink.</summary>
    private const float AxisShare = 0.33f;
    private const float ShrunkScale = 0.1f;
    private const float BobHeight = 0.2f;
    private const int ChestBobMs = 2000;
    private const int ShrineBobMs = 3250;
    private const int BaseStunSeconds = 2;

    private static readonly VParams openChestVparams = new() { priority = true };

    /// <summary>The chest that was opened last.</summary>
    public static Tile? currentChest;

    public void ChestTileUpdate(Tile tile)
    {
        if (tile.state == Opening)
        {
            ShrinkAway(tile);
            return;
        }

        float height = 0.65f + Bob(ChestBobMs);
        Backing(tile).Node.SetLocalPosition(0.245f, height, 0.275f);
        Content(tile).Node.SetLocalPosition(0.244f, height, 0.271f);
        // A chest opens only as the first thing on its cell; otherwise it goes on waiting.
        if (WizardReaches(tile) && tile.cell.aboveGround.first == tile)
            OpenChest(tile);
        else
            tile.UpdateChestAnimation();
    }

    /// <summary>Opens a shut chest, whether the wizard reached it or a spell broke it.</summary>
    public void OpenChest(Tile tile)
    {
        // Expects a tile that is not yet opening; ChestTileUpdate sees to that with its state
        // check.
        BeginOpening(tile);
        currentChest = tile;
        GiveChestContents(tile);
        trinketDB.TraitFlasks_OrbDrop.TriggerTraits();
    }

    public void ShrineTileUpdate(Tile tile)
    {
        if (tile.state == Opening)
        {
            ShrinkAway(tile);
            return;
        }

        TileActions.ShrineCreate(tile);
        tile.sprites[0].Node.SetLocalPosition(0.408f, 0.1f + Bob(ShrineBobMs), 0.397f);
        if (!WizardReaches(tile))
            return;

        BeginOpening(tile);
        // The way is free at once, while the shrine is still shrinking.
        tile.cell.hittable = false;
        tile.cell.walkable = true;
        HitShrine(tile);
    }

    public void HitShrine(Tile tile)
    {
        miscValues.shrinesThisRun++;
        if (tile.baseType == tileDB.shrine1)
            trinketDB.TraitShrineDash.FirstGain();
        else if (tile.baseType == tileDB.shrine2)
            trinketDB.TraitShrineSpell.FirstGain();
        else if (tile.baseType == tileDB.shrine3)
            StunEveryMob(BaseStunSeconds + ShrineBlessing.LengthRank);
    }

    private static float Bob(int periodMs)
    {
        // Rises and falls once per period, in step for tiles that share it. With a period of 2000
        // ms, 500 ms gives phase 0.25 and eases 0.5, and 1000 ms gives the full height.
        float phase = (float)(MyTime.currentTimeWorld % periodMs) / periodMs;
        return BobHeight * Ease.QuadInOut(2 * Math.Min(phase, 1 - phase));
    }

    /// <summary>First flat, then thin, then narrow, towards the middle of the cell.</summary>
    private static void ShrinkAway(Tile tile)
    {
        tile.timer += MyTime.worldDeltaTime;
        float progress = tile.timer / openingDuration;
        if (progress >= 1)
        {
            tile.cell.RemoveAboveGround(clearPaths: true);
            return;
        }

        var scale = new Vector3(
            AxisScale(progress, turn: 2),
            AxisScale(progress, turn: 0),
            AxisScale(progress, turn: 1)
        );
        tile.Node.LocalScale = scale;
        // Offset from the stored position, not the current one, so the shifts don't add up from
        // update to update.
        tile.Node.Position = tile.refPosition + WorldConstants.HalfTile * (Vector3.One - scale);
    }

    /// <summary>
    /// Each axis has a third of the opening to itself, in order of turn. At progress 0.5, turn 0 is
    /// done at 0.1, turn 1 is at about 0.54 and turn 2 is still at 1.
    /// </summary>
    private static float AxisScale(float progress, int turn) =>
        float.Lerp(1, ShrunkScale, Mathm.Clamp01(progress / AxisShare - turn));

    private bool WizardReaches(Tile tile)
    {
        var wizard = wizardManager.entity;
        return Phys.Dist(tile.cell.centerX, tile.cell.centerY, wizard.x, wizard.y) < WorldConstants.tileW;
    }

    private void BeginOpening(Tile tile)
    {
        audioManager.RequestSFX(ID.ExtraEnemies, audioDB.chestOpen, openChestVparams);
        tile.state = Opening;
        tile.timer = 0;
        tile.refPosition = tile.Node.Position;
    }

    private void StunEveryMob(int seconds)
    {
        // World time is in milliseconds, so 2 seconds put the release 2000 ahead.
        foreach (var mob in mobManager.aliveMobs)
            mob.stunRelease = MyTime.currentTimeWorld + seconds * 1000;
    }
}
