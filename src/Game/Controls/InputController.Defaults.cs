/*
 * Supplies the default bindings in one table per device, from action to number. Keyboard numbers
 * are Key values, while mouse and gamepad numbers are ButtonCode values, so a number can be read
 * only with its table in mind. An action that a table leaves out has no default on that device.
 */
using LumarOrrivane.Engine.Input;

namespace LumarOrrivane.Controls;

// Some controls carry several actions: each input user looks only at the ones that it cares about.
public sealed partial class InputController
{
    /// <summary>
    /// There is no row for spell1 and spell2, which the mouse table binds. KeyOrMouseGlyph tries
    /// keyboard bindings before mouse ones, so an action bound in both is named by its key.
    /// </summary>
    public static readonly IReadOnlyDictionary<InputAction, int> keyboardMappingDefault = new Dictionary<
        InputAction,
        int
    >
    {
        [InputAction.openMap] = (int)Key.M,
        [InputAction.openEquip] = (int)Key.Tab,
        // Not a side button of the mouse: there is no telling whether a mouse has one.
        [InputAction.spell3] = (int)Key.C,
        [InputAction.flask] = (int)Key.E,
        [InputAction.dash] = (int)Key.Space,
        [InputAction.moveLeft] = (int)Key.A,
        [InputAction.moveRight] = (int)Key.D,
        [InputAction.moveUp] = (int)Key.W,
        [InputAction.moveDown] = (int)Key.S,
        [InputAction.Scrap] = (int)Key.Z,
        [InputAction.Star] = (int)Key.R,
        [InputAction.Back] = (int)Key.Escape,
        [InputAction.DisableTrinket] = (int)Key.Y,
        [InputAction.AltText] = (int)Key.LeftAlt,
        [InputAction.Bell] = (int)Key.F,
        [InputAction.MainMenu] = (int)Key.Escape,
        [InputAction.AutoCastToggle] = (int)Key.Q,
        [InputAction.OpenHelp] = (int)Key.H,
        [InputAction.Reroll] = (int)Key.R,
    };

    public static readonly IReadOnlyDictionary<InputAction, int> mouseMappingDefault = new Dictionary<InputAction, int>
    {
        [InputAction.spell1] = ButtonCode.MouseLeft,
        [InputAction.spell2] = ButtonCode.MouseRight,
    };

    /// <summary>
    /// Actions on one button can still rise differently: holding RightShoulder raises spell1 and
    /// Scrap in each frame, but DisableTrinket only in the frame of the press. The d-pad rows also
    /// rise on the press alone, and ReadPadDirections adds the stick and the repeats.
    /// </summary>
    public static readonly IReadOnlyDictionary<InputAction, int> gamepadMappingDefault = new Dictionary<
        InputAction,
        int
    >
    {
        [InputAction.openMap] = ButtonCode.Select,
        [InputAction.openEquip] = ButtonCode.West,
        [InputAction.spell1] = ButtonCode.RightShoulder,
        [InputAction.spell2] = ButtonCode.LeftShoulder,
        [InputAction.spell3] = ButtonCode.LeftTrigger,
        [InputAction.flask] = ButtonCode.North,
        [InputAction.dash] = ButtonCode.South,
        [InputAction.moveLeft] = ButtonCode.DpadLeft,
        [InputAction.moveRight] = ButtonCode.DpadRight,
        [InputAction.moveUp] = ButtonCode.DpadUp,
        [InputAction.moveDown] = ButtonCode.DpadDown,
        [InputAction.Scrap] = ButtonCode.RightShoulder,
        [InputAction.Star] = ButtonCode.North,
        [InputAction.Confirm] = ButtonCode.South,
        [InputAction.Back] = ButtonCode.East,
        [InputAction.ScrapAll] = ButtonCode.RightTrigger,
        // Not Reroll's button: a selected trinket listens for both.
        [InputAction.DisableTrinket] = ButtonCode.RightShoulder,
        [InputAction.Bell] = ButtonCode.East,
        [InputAction.MainMenu] = ButtonCode.Start,
        [InputAction.AutoCastToggle] = ButtonCode.RightTrigger,
        [InputAction.Reroll] = ButtonCode.LeftShoulder,
        [InputAction.TopButton] = ButtonCode.North,
    };
}
