/*
 * Gives mouse buttons and pad controls fixed numbers, and turns such a number back into the live
 * control. InputController looks up its mouse and gamepad bindings by these codes and keys its
 * glyph tables with them. Find returns null both for an unknown code and for a pad code while no
 * pad is present, so a caller cannot tell the two apart.
 */
using LumarOrrivane.Engine.Input;

namespace LumarOrrivane.Controls;

/// <summary>The numbers under which mouse and gamepad bindings are stored. They never change.</summary>
public static class ButtonCode
{
    public const int MouseLeft = 324;
    public const int MouseRight = 325;
    public const int MouseMiddle = 326;
    public const int MouseForward = 327;
    public const int MouseBack = 328;

    /// <summary>
    /// Pad codes run without a gap from West to Start, because InputController.GetKeyCode walks
    /// them by adding 1. A pad code outside that range would not be found.
    /// </summary>
    public const int West = 350;
    public const int East = 351;
    public const int North = 352;
    public const int South = 353;
    public const int DpadLeft = 354;
    public const int DpadRight = 355;
    public const int DpadUp = 356;
    public const int DpadDown = 357;
    public const int LeftShoulder = 358;
    public const int LeftTrigger = 359;
    public const int RightShoulder = 360;
    public const int RightTrigger = 361;
    public const int Select = 362;
    /// <summary>
    /// The last pad code: InputController uses Start + 1, which is 364, for an unknown button, so
    /// that number must stay free.
    /// </summary>
    public const int Start = 363;

    /// <summary>The control of the current mouse or pad that a code stands for; null when there is none.</summary>
    public static Control? Find(int code) =>
        code switch
        {
            MouseLeft => Devices.Mouse.Left,
            MouseRight => Devices.Mouse.Right,
            MouseMiddle => Devices.Mouse.Middle,
            MouseForward => Devices.Mouse.Forward,
            MouseBack => Devices.Mouse.Back,
            West => Devices.Gamepad?[PadButton.West],
            East => Devices.Gamepad?[PadButton.East],
            North => Devices.Gamepad?[PadButton.North],
            South => Devices.Gamepad?[PadButton.South],
            DpadLeft => Devices.Gamepad?[PadButton.DpadLeft],
            DpadRight => Devices.Gamepad?[PadButton.DpadRight],
            DpadUp => Devices.Gamepad?[PadButton.DpadUp],
            DpadDown => Devices.Gamepad?[PadButton.DpadDown],
            LeftShoulder => Devices.Gamepad?[PadButton.LeftShoulder],
            LeftTrigger => Devices.Gamepad?[PadButton.LeftTrigger],
            RightShoulder => Devices.Gamepad?[PadButton.RightShoulder],
            RightTrigger => Devices.Gamepad?[PadButton.RightTrigger],
            Select => Devices.Gamepad?[PadButton.Select],
            Start => Devices.Gamepad?[PadButton.Start],
            _ => null,
        };
}
