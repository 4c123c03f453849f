/*
 * Plays the tutorial on keyboard and mouse, pad or touch screen, one numbered step at a time.
 * StartGame must bring the game to step 1; each PlayStage call then lasts until the step number
 * changes. On every pass it first answers an open window, and otherwise lets Act choose what to
 * do, mostly through Walk, Fight and Use, which translate it for the device in use. Walking input
 * stays as last reported, so it must be ended with a null target.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Hotbar;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>Plays the tutorial as its banner tells it to. It looks at the game, but acts only through the devices.</summary>
public sealed class Newcomer(HeadlessGame game, InputMode mode)
{
    /// <summary>
    /// Measured on the game's cumulative clock, not in real time.
    /// </summary>
    private const float SecondsPerStage = 90;

    /// <summary>How far from the centre a key's direction must point to be held: 22.5 degrees.</summary>
    private const float KeyThreshold = 0.38f;

    /// <summary>
    /// Counts passes over all stages; its remainder by three decides which attack Fight uses next.
    /// </summary>
    private int turns;

    public string Objective => game.J.tutorialManager.currentStage?.Objective() ?? "";
    public int Step => game.J.tutorialManager.StepNumber;

    private J J => game.J;
    private Vector2 Wizard => new(J.wizardStatusManager.x, J.wizardStatusManager.y);

    /// <summary>Starts a game from the main menu, and waits for the first objective.</summary>
    public void StartGame()
    {
        if (mode == InputMode.gp)
            game.Press(PadButton.RightStickClick);
        // The press may not take at once, so it is tried up to three times, two seconds apart,
        // until the main menu is gone.
        for (int tries = 0; mode == InputMode.gp && tries < 3 && game.B.mainMenu.Active; tries++)
        {
            game.Press(PadButton.South);
            game.Wait(2);
        }
        if (mode != InputMode.gp)
            game.Click(S.s("new game"));
        game.StepUntil(() => game.Location is TutorialLocation && Step == 1);
    }

    /// <summary>Reads the banner, then acts until it changes.</summary>
    public void PlayStage(Action? onReading = null)
    {
        int step = Step;
        // Lets go of the direction held from the stage before, or the wizard would walk on during
        // the wait.
        Walk(null);
        game.Wait(1.1f);
        onReading?.Invoke();

        // Set after the banner has been read, so neither that wait nor the callback uses up the
        // stage's time.
        double deadline = MyTime.cumulativeTime + SecondsPerStage;
        while (Step == step)
        {
            if (MyTime.cumulativeTime > deadline || WizardStatusManager.dead)
                throw new PlaytestException($"Stuck at step {step}: {Objective}");
            turns++;
            // Where Compatibility.steam is false, the numbers above 12 are shifted by one: step 13
            // is played as case 14, and case 13 is never reached.
            if (!AnswerWindow())
                Act(step > 12 && !Compatibility.steam ? step + 1 : step);
            game.Step();
        }
    }

    private void Act(int step)
    {
        switch (step)
        {
            case 1 or 10:
                Walk(Wizard + Vector2.UnitX, keepToMiddle: true);
                break;
            case 2:
                Use(Key.Space, PadButton.South, () => game.Click(Display.Size / 2));
                break;
            case 3 or 7 or 15:
                // The cast to a nullable vector makes an empty list yield null, which stops the
                // wizard, instead of the point (0, 0).
                Fight(J.mobManager.aliveMobs.Select(mob => (Vector2?)new Vector2(mob.x, mob.y)).FirstOrDefault());
                break;
            case 4 or 6 or 8:
                Walk(
                    J.pickupManager.activePickups.Select(pickup => (Vector2?)new Vector2(pickup.x, pickup.y))
                        .FirstOrDefault()
                );
                break;
            case 5:
                Fight(Find(J.tileDB.mysticOblongBoxPile));
                break;
            case 9:
                Walk(Find(J.tileDB.chest1));
                break;
            case 11:
                // Walks left until the wizard is within four lines of the strip's start, then
                // stands still. With m1 at 10 he still walks at 15 and stops at 14.
                Walk(J.wizardStatusManager.entity.m > J.pathManager.m1 + 4 ? Wizard - Vector2.UnitX : null);
                break;
            case 12:
                Use(
                    Key.E,
                    PadButton.North,
                    () => game.Click(game.B.hotbarItems.First(slot => slot.hotbarItem is HotbarFlask).rtransform)
                );
                break;
            case 13:
                game.Press(mode == InputMode.gp ? game.Pad[PadButton.RightTrigger] : Devices.Keyboard[Key.Q]);
                break;
            case 14:
                // Keeps approaching while the bell is out of reach. On a touch screen the action
                // given to Use is empty, so walking there is all that is done.
                Walk(Find(J.tileDB.bell2x2));
                if (J.wildsLocation.nearBell)
                    Use(Key.F, PadButton.East, () => { });
                break;
            case 16:
                Walk(Find(J.tileDB.stationMap));
                break;
            case 17:
                Travel();
                break;
            case 18:
                Equip();
                break;
            default:
                // Any step not listed gets the key or button for backing out, or a tap close to
                // the left edge whose height depends on the orientation.
                Use(
                    Key.Escape,
                    PadButton.East,
                    () => game.Click(Display.Size * new Vector2(0.02f, Compatibility.portrait ? 0.8f : 0.05f))
                );
                game.Wait(0.5f);
                break;
        }
    }

    /// <summary>Takes a level-up's card, or puts a tip away.</summary>
    private bool AnswerWindow()
    {
        // Decides only whether there is anything to answer. The viewer is asked again after the
        // wait, since what is open may have changed by then.
        bool tip = game.B.oneShotTutorialViewer.Node.Active;
        if (!tip && !J.optionChoiceManager.isOptionsOpen)
            return false;

        Walk(null);
        game.Wait(1.2f);
        if (mode == InputMode.gp)
            game.Press(PadButton.South);
        else if (game.B.oneShotTutorialViewer.Node.Active)
            game.Click(game.B.oneShotTutorialViewer);
        else
            game.Click(J.optionChoiceManager.optionWindows.middle.rtransform);
        // Tells PlayStage to skip Act on this pass.
        return true;
    }

    private void Travel()
    {
        if (mode == InputMode.gp)
        {
            game.Press(PadButton.DpadUp);
            game.Wait(0.5f);
            game.Press(PadButton.South);
        }
        else
        {
            // Takes the first available node beyond zone 1, and throws if there is none.
            game.Click(J.mapManager.nodes.First(node => node.available && node.zone > 1));
            game.Wait(0.5f);
            game.Click(S.s("Go!"));
        }
        game.Wait(0.5f);
    }

    private void Equip()
    {
        if (mode == InputMode.gp)
            game.Press(PadButton.South);
        else
            game.Click(J.gearManager.allGearNoSigils.first.uiItem);
        game.Wait(0.5f);
        // Only touch needs this second press on a button.
        if (mode == InputMode.touch)
            game.Click(S.s("EQUIP"));
    }

    private void Use(Key key, PadButton button, Action tap)
    {
        // The tap runs only on a touch screen; the key and the pad button are ignored there.
        if (mode == InputMode.touch)
            tap();
        else
            game.Press(mode == InputMode.gp ? game.Pad[button] : Devices.Keyboard[key]);
    }

    /// <summary>Closes in and casts. On a touch screen the spells cast themselves.</summary>
    private void Fight(Vector2? target)
    {
        // With no mob to aim at they keep their direction, so stand where that leads to the target.
        if (mode == InputMode.touch && J.mobManager.aliveMobs.Count == 0)
        {
            // The target place lies one unit back from the target against the aim. With an aim of
            // 0 degrees and a target at (10, 4), the wizard heads for (9, 4). A null target stays
            // null and stops him.
            float aim = J.inputController.aimAngle;
            Walk(target - new Vector2(Mathm.CosDeg(aim), Mathm.SinDeg(aim)));
            return;
        }

        // Beyond two units he closes in; nearer than that he stands still while attacking.
        Walk(target is { } far && Vector2.Distance(far, Wizard) > 2 ? target : null);
        if (target is not { } point)
            return;

        if (mode == InputMode.gp)
        {
            // The aim is reported before the button, so that the cast already has its direction.
            game.Pad.RightStick.Report(Heading(point));
            // Takes the three attack buttons in turn, one on each pass.
            game.Press(
                (turns % 3) switch
                {
                    0 => PadButton.RightShoulder,
                    1 => PadButton.LeftShoulder,
                    _ => PadButton.LeftTrigger,
                }
            );
        }
        else if (mode == InputMode.km)
        {
            game.MoveMouse(OnScreen(point));
            game.Press(
                (turns % 3) switch
                {
                    0 => Devices.Mouse.Left,
                    1 => Devices.Mouse.Right,
                    _ => Devices.Keyboard[Key.C],
                }
            );
        }
    }

    private void Walk(Vector2? target, bool keepToMiddle = false)
    {
        // Swaps the target's height for that of the middle cell, so he drifts back to the centre
        // line. From (5, 3) with the middle at 2, the target (6, 3) becomes (6, 2).
        if (keepToMiddle && target is { } ahead)
            target = ahead with { Y = J.pathManager.cells.peek.middle.centerY };
        var heading = target is { } point ? Heading(point) : Vector2.Zero;

        if (mode == InputMode.gp)
            game.Pad.LeftStick.Report(heading);
        else if (mode == InputMode.touch)
            DragFinger(heading);
        else
        {
            // Two keys are held on a diagonal: a heading of 45 degrees gives 0.71 on both axes and
            // so W and D, while 10 degrees gives 0.98 and 0.17 and so D alone. A zero heading
            // releases all four.
            Devices.Keyboard[Key.W].Report(heading.Y > KeyThreshold);
            Devices.Keyboard[Key.A].Report(heading.X < -KeyThreshold);
            Devices.Keyboard[Key.S].Report(heading.Y < -KeyThreshold);
            Devices.Keyboard[Key.D].Report(heading.X > KeyThreshold);
        }
    }

    /// <summary>Where a finger holds the wizard still, in the control style in use.</summary>
    private Vector2 PointOfRest =>
        HudManager.FollowFingerMode ? OnScreen(Wizard)
        : game.B.joystick.Active ? game.B.joystick.ScreenArea.Center
        : Display.Size * 0.4f;

    private void DragFinger(Vector2 heading)
    {
        var origin = PointOfRest;
        bool down = Devices.Touchscreen[0].Press.IsDown;
        if (heading == Vector2.Zero)
        {
            if (!down)
                return;

            // The wizard glides on unless the knob is brought home first.
            game.TouchMove(origin);
            game.TouchUp();
            return;
        }

        // The touch begins at the point of rest, so that the move after it counts as a push away
        // from there.
        if (!down)
            game.TouchDown(origin);
        // The push is a sixth of the screen's shorter side, 180 pixels at 1080 by 2400.
        game.TouchMove(origin + heading * Math.Min(Display.Width, Display.Height) / 6);
    }

    /// <summary>The way to push a stick to head for a point on the ground.</summary>
    private Vector2 Heading(Vector2 point)
    {
        var way = point - Wizard;
        // Adding the camera's yaw turns a direction on the ground into one on the screen. The
        // result always has length 1, so standing still has to be asked for with a null target,
        // not with a near one.
        float angle = MathF.Atan2(way.Y, way.X) + float.DegreesToRadians(MainCam.Yaw);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>
    /// The ground's Y is the scene's Z axis; the wizard's own height is used for the point.
    /// </summary>
    private Vector2 OnScreen(Vector2 point) =>
        Camera.Main!.WorldToScreen(new(point.X, J.wizardStatusManager.z, point.Y)).AsVector2();

    /// <summary>
    /// Returns the centre of the first matching cell in list order, not of the nearest. Null means
    /// that no such tile is there, and Walk then stops.
    /// </summary>
    private Vector2? Find(TileBaseType kind) =>
        J.pathManager.cellList.FirstOrDefault(cell => cell.aboveGround.Exists(tile => tile.baseType == kind))
            is { } found
            ? new(found.centerX, found.centerY)
            : null;
}
