/*
 * Turns an action into the text that stands for its key or button. InputStringForMapping picks the
 * bindings of the input mode, KeyOrMouseGlyph or ButtonGlyph finds the control, and GetKeyGlyph
 * and PadGlyph name it. The two finders return null when the binding or the control is missing,
 * and InputStringForMapping turns that null into Unbound. GetKeyCode goes the other way, from a
 * control to its code.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Controls;

// How controls are named in texts.
public sealed partial class InputController
{
    /// <summary>What a binding reads with no device or control behind it.</summary>
    private static string Unbound => S.s("N/A");
    /// <summary>
    /// One past the last pad code: GetKeyCode returns it when nothing matches, and PadGlyph reads
    /// it as Unbound.
    /// </summary>
    private const int UnknownPadButton = ButtonCode.Start + 1;

    private static readonly Dictionary<int, string> MouseGlyphs = new()
    {
        [ButtonCode.MouseLeft] = Inline.mouseL,
        [ButtonCode.MouseRight] = Inline.mouseR,
        [ButtonCode.MouseMiddle] = Inline.mouseM,
        [ButtonCode.MouseForward] = Inline.mouseF,
        [ButtonCode.MouseBack] = Inline.mouseB,
    };

    private static readonly Dictionary<int, (string Letters, string Shapes)> PadGlyphs = new()
    {
        [ButtonCode.West] = (Inline.xColored, Inline.sPS),
        [ButtonCode.East] = (Inline.bColored, Inline.oPS),
        [ButtonCode.North] = (Inline.yColored, Inline.tPS),
        [ButtonCode.South] = (Inline.aColored, Inline.xPS),
        [ButtonCode.DpadLeft] = (Inline.dpadL, Inline.dpadLPS),
        [ButtonCode.DpadRight] = (Inline.dpadR, Inline.dpadRPS),
        [ButtonCode.DpadUp] = (Inline.dpadU, Inline.dpadUPS),
        [ButtonCode.DpadDown] = (Inline.dpadD, Inline.dpadDPS),
        [ButtonCode.LeftShoulder] = (Inline.lb, Inline.l1PS),
        [ButtonCode.LeftTrigger] = (Inline.lt, Inline.l2PS),
        [ButtonCode.RightShoulder] = (Inline.rb, Inline.r1PS),
        [ButtonCode.RightTrigger] = (Inline.rt, Inline.r2PS),
        [ButtonCode.Select] = (Inline.select, Inline.selectPS),
        [ButtonCode.Start] = (Inline.start, Inline.startPS),
    };

    public Control? GetControl(int code) => ButtonCode.Find(code);

    /// <summary>The stored code of a control of the current pad.</summary>
    public int GetKeyCode(Control control)
    {
        // Tries the pad codes in turn from West on, so DpadUp ends at 356. A control that is not
        // on the current pad matches none and gives UnknownPadButton.
        int code = ButtonCode.West;
        while (code < UnknownPadButton && GetControl(code) != control)
            code++;
        return code;
    }

    public PadStyle DetectStyle(Gamepad? pad)
    {
        // The South button's short name tells the style. A null pad gives a null name, which also
        // lands on Xbox.
        if (pad?[PadButton.South].ShortName is not ("Cross" or "×" or "x" or "cross"))
            return PadStyle.Xbox;
        return Compatibility.google ? PadStyle.PlayStationNew : PadStyle.PlayStationDualShock;
    }

    /// <summary>The glyph of the control that an action is bound to on the device in use.</summary>
    public string InputString(InputAction action, bool brackets = true, bool color = true) =>
        InputStringForMapping(action, inputMode, false, color);

    /// <summary>Keys are green on request. Glyphs need no brackets, so none are ever added.</summary>
    public string InputStringForMapping(InputAction action, InputMode mode, bool brackets, bool color) =>
        mode switch
        {
            InputMode.gp => ButtonGlyph(OptionsManager.optionsData.gamepadMapping, action) ?? Unbound,
            InputMode.km when KeyOrMouseGlyph(action) is { } glyph => color ? Inline.Key(glyph) : glyph,
            InputMode.km => Unbound,
            _ => "",
        };

    /// <summary>The glyph of a key or, with <see cref="Key.None"/>, of a button code.</summary>
    public string GetKeyGlyph(Control? control, Key key, int code)
    {
        // For a key the code plays no part: Space has a glyph of its own, and any other key goes
        // by its control's short name.
        if (key != Key.None)
            return key == Key.Space ? Inline.space : control?.ShortName ?? Unbound;
        // Mouse and pad codes do not overlap, so a miss in the mouse table leaves only the pad to
        // ask.
        return MouseGlyphs.GetValueOrDefault(code) ?? PadGlyph(code);
    }

    /// <summary>The glyph of a pad's button code, in the style of the current pad.</summary>
    public string PadGlyph(int code)
    {
        if (!PadGlyphs.TryGetValue(code, out var glyphs))
            return Unbound;

        // The arms for Select and Start must precede the general one, which would otherwise give
        // their Shapes glyphs.
        return (DetectStyle(PresentPad), code) switch
        {
            (PadStyle.PlayStationNew, ButtonCode.Select) => Inline.share,
            (PadStyle.PlayStationNew, ButtonCode.Start) => Inline.options,
            (PadStyle.PlayStationNew or PadStyle.PlayStationDualShock, _) => glyphs.Shapes,
            _ => glyphs.Letters,
        };
    }

    private string? KeyOrMouseGlyph(InputAction action)
    {
        var options = OptionsManager.optionsData;
        // The mouse is tried only when the action has no key at all, not when its key has no
        // control.
        if (!options.keyboardMapping.TryGetValue(action, out int number))
            return ButtonGlyph(options.mouseMapping, action);
        // The number is cast back to the Key it stands for; the 0 goes unread, since the code
        // matters only with Key.None.
        return Devices.Keyboard.Find(number) is { } key ? GetKeyGlyph(key, (Key)number, 0) : null;
    }

    /// <summary>
    /// Needs both a binding and a live control: with no pad present, even a bound pad action gives
    /// null.
    /// </summary>
    private string? ButtonGlyph(Dictionary<InputAction, int> bindings, InputAction action) =>
        bindings.TryGetValue(action, out int code) && GetControl(code) is { } button
            ? GetKeyGlyph(button, Key.None, code)
            : null;
}
