/*
 * Runs the bell through its behaviour callbacks: BellCreate prepares the prompt, and BellUpdate
 * chooses each frame, by path mode, between watching for the wizard and playing the ring. The ring
 * ends in Collapse, which clears the block of four cells and the pathfinder's paths. The frame and
 * both timers are static and so describe one bell at a time. On touch screens HitCell leads to
 * TouchBell, which begins the fight.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Text;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.World.Tiles;

// The bell that starts a zone's fight. It stands on one cell of a block of four; fake walls hold the others.
public sealed partial class TileActions
{
    public const float bellRingframeDuration = 0.2f;

    private const int NotRinging = -99;
    private const float RingSeconds = 2.9f;
    private const float PromptBounceSeconds = 1.5f;

    /// <summary>The prompt below the bell. There is only ever one bell.</summary>
    public static WorldLabel? bellTextTransform;

    private static int frame = NotRinging;
    private static float animationTimer;
    private static float collapseTimer;

    /// <summary>Takes down a bell that is still ringing, so that it cannot be rung a second time.</summary>
    public void CollapseBell()
    {
        foreach (Cell cell in pathManager.cellList)
        {
            // The list pattern also skips cells with nothing above ground. Fake walls do not
            // match; Collapse finds them from the bell's cell.
            if (cell.aboveGround is [var tile, ..] && tile.baseType == tileDB.bell2x2)
                Collapse(cell);
        }
    }

    private static void ShowBellFrame(Tile tile, int index)
    {
        frame = index;
        tile.sprites[^1].Sprite = SpriteCache.bellRing[frame];
    }

    private static void BouncePrompt(Node prompt)
    {
        // Runs from 0 to 2 in 1.5 seconds, and the Min below folds it into a rise and a fall: 0.5
        // at 0.375 s, the peak of y 0.654 at 0.75 s, and 0.5 again at 1.125 s.
        float phase = (float)(MyTime.cumulativeTime % PromptBounceSeconds) * 2 / PromptBounceSeconds;
        prompt.SetLocalPosition(0.523f, 0.5318841f + 0.12211591f * Ease.CubeOut(Math.Min(phase, 2 - phase)), 0.365f);
    }

    private void BellCreate(Tile tile)
    {
        bellTextTransform = tile.Node.Children[0].Children[0].Get<WorldLabel>()!;
        bellTextTransform.Node.Active = false;
        bellTextTransform.Recipe = () =>
            inputController.inputMode == InputMode.touch
                ? ""
                : S.s("Press {button}", inputController.InputString(InputAction.Bell, true, true));
        // An earlier bell may have left a ring frame in the static field; without this reset
        // BellUpdate would skip its start branch and run on old timers.
        frame = NotRinging;
    }

    private void BellUpdate(Tile tile)
    {
        if (wildsLocation.pathMode == PathMode.travel)
        {
            WatchForWizard(tile.cell);
        }
        else if (frame == NotRinging)
        {
            // Both timers start together, so at an ordinary frame rate the picture changes 14
            // times, from 0.2 to 2.8 s, before the collapse at 2.9 s.
            ShowBellFrame(tile, 1);
            animationTimer = bellRingframeDuration;
            collapseTimer = RingSeconds;
        }
        else
        {
            Ring(tile);
        }
    }

    private void WatchForWizard(Cell cell)
    {
        PhysEntity wizard = wizardManager.entity;
        Node prompt = bellTextTransform!.Node;
        // The bell's cell has the lowest m and n of its block, so these ranges add one cell on
        // each side: for a bell at m 5, the wizard's m may be 4 to 7.
        bool near = wizard.m - cell.m is >= -1 and <= 2 && wizard.n - cell.n is >= -1 and <= 2;
        wildsLocation.nearBell = prompt.Active = near;
        if (!near)
            return;
        frame = NotRinging;
        BouncePrompt(prompt);
    }

    private void Ring(Tile tile)
    {
        animationTimer -= MyTime.worldDeltaTime;
        if (animationTimer <= 0)
        {
            // Adding instead of assigning keeps the overshoot: a timer at -0.03 restarts at 0.17.
            animationTimer += bellRingframeDuration;
            ShowBellFrame(tile, (frame + 1) % SpriteCache.bellRing.Length);
        }

        collapseTimer -= MyTime.worldDeltaTime;
        if (collapseTimer <= 0)
            Collapse(tile.cell);
    }

    private void Collapse(Cell cell)
    {
        cell.DestroyAboveGround(false);
        pathManager.CellSafe(cell.m, cell.n + 1)?.RemoveAboveGround(false);
        pathManager.CellSafe(cell.m + 1, cell.n)?.RemoveAboveGround(false);
        pathManager.CellSafe(cell.m + 1, cell.n + 1)?.RemoveAboveGround(false);
        aStar.ClearPaths();
    }

    // With keys or a pad the bell has an action of its own; on a touch screen it is rung by walking into it.
    private void TouchBell()
    {
        if (inputController.inputMode != InputMode.touch || wildsLocation.pathMode != PathMode.travel)
            return;
        // WatchForWizard, which otherwise keeps this flag current, runs only in travel mode.
        wildsLocation.nearBell = false;
        wildsLocation.BeginBellFight();
        if (locationManager.currentLocation == j.bossLocation)
            j.bossLocation.BeginBossFight();
    }
}
