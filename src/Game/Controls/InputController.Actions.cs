/*
 * Holds the flags that say which actions are asked for in this frame. ReadBindings raises them
 * from currentMapping, then ReadPadDirections turns pad directions into single steps and timed
 * repeats; it must come second, since it takes a direction flag that is already up as a new press.
 * ReadBindings never lowers a flag, so the flags have to be cleared before the next reading, as
 * ConsumeAllInputs does. The latches and the repeat state last from frame to frame.
 */
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;

namespace LumarOrrivane.Controls;

// The frame's action flags, and how bound controls raise them.
public sealed partial class InputController
{
    /// <summary>
    /// Two thresholds keep a trembling stick from counting twice: a push starts above 0.25 and ends
    /// below 0.15. A stick that reads 0.3, 0.2, 0.3 makes one push; 0.3, 0.1, 0.3 makes two.
    /// </summary>
    private const float stickActuateThreshold = 0.25f;
    private const float StickReleaseThreshold = 0.15f;
    /// <summary>
    /// Measured on MyTime.currentTime: a press at 1000 repeats from 1300 on, and after that at most
    /// once per 100.
    /// </summary>
    private const long repeatInitialDelay = 300;
    private const long repeatExtraDelay = 100;

    public bool spell1,
        spell2,
        spell3,
        flask,
        dash,
        bell,
        autoCastToggle;
    public bool up,
        left,
        down,
        right,
        confirm,
        backButton,
        topButton;
    public bool openMap,
        openEquip,
        mainMenu;
    public bool scrapButton,
        scrapAll,
        starButton,
        disableTrait,
        altTextButton,
        rerollButton;

    /// <summary>This frame's step of the zoom: 0.25, -0.25 or 0.</summary>
    public float zoomAmount;

    /// <summary>The d-pad direction that repeats while it, or the stick that way, is held.</summary>
    public Control? dirHolding;

    private long dirRepeatTimestamp;

    // Set while the left stick is pushed that way, so that a push is one step in a menu.
    private bool stickUp,
        stickLeft,
        stickDown,
        stickRight;

    private static ReadOnlySpan<PadButton> ActionButtons =>
        [
            PadButton.South,
            PadButton.East,
            PadButton.North,
            PadButton.West,
            PadButton.LeftShoulder,
            PadButton.RightShoulder,
            PadButton.LeftTrigger,
            PadButton.RightTrigger,
        ];

    /// <summary>Hides this frame's input from the users further down the stack.</summary>
    public void ConsumeAllInputs()
    {
        // The latches and the repeat state stay as they are, so a stick that is still pushed does
        // not count as a new push afterwards.
        spell1 = spell2 = spell3 = flask = dash = bell = autoCastToggle = false;
        up = left = down = right = confirm = backButton = topButton = false;
        openMap = openEquip = mainMenu = false;
        scrapButton = scrapAll = starButton = disableTrait = altTextButton = rerollButton = false;
        zoomAmount = 0;
    }

    /// <summary>Hides one action from the users further down the stack.</summary>
    public void Consume(InputAction action) => SetInputFlag(action, false);

    private static bool IsMovement(InputAction action) => action is >= InputAction.moveLeft and <= InputAction.moveDown;

    /// <summary>
    /// The ranges rely on the numbers of InputAction. Pad movement is left to WentDown: if it were
    /// raised in every frame, a held d-pad would look like a new press to CheckRepeat each time and
    /// step without a pause.
    /// </summary>
    private bool ActsWhileHeld(InputAction action) =>
        action is (>= InputAction.spell1 and <= InputAction.dash) or InputAction.Scrap or InputAction.ScrapAll
        || (IsMovement(action) && inputMode == InputMode.km);

    private void ReadBindings()
    {
        foreach (var (action, control) in currentMapping)
        {
            if (ActsWhileHeld(action) ? control.IsDown : control.WentDown)
                SetInputFlag(action, true);
        }
    }

    /// <summary>
    /// One switch serves both raising and hiding; its result is discarded, as only the assignments
    /// matter. An action without an arm changes nothing.
    /// </summary>
    private void SetInputFlag(InputAction action, bool raised) =>
        _ = action switch
        {
            InputAction.openMap => openMap = raised,
            InputAction.openEquip => openEquip = raised,
            InputAction.spell1 => spell1 = raised,
            InputAction.spell2 => spell2 = raised,
            InputAction.spell3 => spell3 = raised,
            InputAction.flask => flask = raised,
            InputAction.dash => dash = raised,
            InputAction.moveLeft => left = raised,
            InputAction.moveRight => right = raised,
            InputAction.moveUp => up = raised,
            InputAction.moveDown => down = raised,
            InputAction.Scrap => scrapButton = raised,
            InputAction.Star => starButton = raised,
            InputAction.Confirm => confirm = raised,
            InputAction.Back => backButton = raised,
            InputAction.ScrapAll => scrapAll = raised,
            InputAction.DisableTrinket => disableTrait = raised,
            InputAction.AltText => altTextButton = raised,
            InputAction.Bell => bell = raised,
            InputAction.MainMenu => mainMenu = raised,
            InputAction.AutoCastToggle => autoCastToggle = raised,
            InputAction.Reroll => rerollButton = raised,
            InputAction.TopButton => topButton = raised,
            _ => false,
        };

    private void ReadPadDirections(Gamepad pad)
    {
        var stick = pad.LeftStick;
        // The single | makes Latch run even when the flag is already up. With || a push made in
        // the same frame as a d-pad press would stay unlatched and count as a second press one
        // frame later.
        left = CheckRepeat(pad[PadButton.DpadLeft], stick.Left, left | Latch(stick.Left, ref stickLeft));
        right = CheckRepeat(pad[PadButton.DpadRight], stick.Right, right | Latch(stick.Right, ref stickRight));
        up = CheckRepeat(pad[PadButton.DpadUp], stick.Up, up | Latch(stick.Up, ref stickUp));
        down = CheckRepeat(pad[PadButton.DpadDown], stick.Down, down | Latch(stick.Down, ref stickDown));
    }

    /// <summary>True once for each push of the stick that way.</summary>
    private static bool Latch(Control direction, ref bool latched)
    {
        if (!latched)
            return latched = direction.Value > stickActuateThreshold;

        latched = direction.Value >= StickReleaseThreshold;
        return false;
    }

    private bool CheckRepeat(Control dpadDir, Control stickDir, bool pressedThisFrame)
    {
        // The newest press takes over dirHolding, so only one direction repeats at a time.
        if (pressedThisFrame)
        {
            dirHolding = dpadDir;
            dirRepeatTimestamp = MyTime.currentTime + repeatInitialDelay;
            return true;
        }
        if (dirHolding != dpadDir || MyTime.currentTime < dirRepeatTimestamp)
            return false;

        // The stick must stay above 0.25 to repeat: at 0.2 it is still latched, but the repeat
        // ends.
        if (dpadDir.IsDown || stickDir.Value > stickActuateThreshold)
        {
            dirRepeatTimestamp = MyTime.currentTime + repeatExtraDelay;
            return true;
        }
        // A release is noticed only here, once the waiting time is over; a new press before that
        // restarts the wait.
        dirHolding = null;
        return false;
    }
}
