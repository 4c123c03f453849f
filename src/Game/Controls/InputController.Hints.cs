using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Text;

namespace LumarOrrivane.Controls;

// The screens' close buttons, and the gamepad hints that stand in for them.
public sealed partial class InputController
{
    public void SetBackButtons()
    {
        bool onPad = inputMode is InputMode.gp or InputMode.none;
        string? back = onPad ? InputString(InputAction.Back, color: false) : null;

        b.mapX.Active = b.equipX.Active = !onPad;
        ShowHint(b.mapControllerBack, back);
        ShowHint(b.equipControllerBack, back);

        bool canLeaveChoice = !b.optionChoiceUI.Active || optionChoiceManager.optionChoiceMaster.CanExit();
        b.optionChoiceX.Active = canLeaveChoice && !onPad;
        ShowHint(b.optionChoiceControllerBack, back);
        b.optionChoiceControllerBack.Node.Active = canLeaveChoice && onPad;

        ShowHint(b.navBarShoulderButton1, onPad ? PadGlyph(ButtonCode.LeftShoulder) : null);
        ShowHint(b.navBarShoulderButton2, onPad ? PadGlyph(ButtonCode.RightShoulder) : null);
        ShowHint(b.tomeShoulderButton1, onPad ? PadGlyph(ButtonCode.LeftTrigger) : null);
        ShowHint(b.tomeShoulderButton2, onPad ? PadGlyph(ButtonCode.RightTrigger) : null);
        SetEmbarkHints(onPad);

        // A prompt that names a button, such as a bell's, names the one of the device in use.
        TextRecipes.RemakeAll();
        mapManager.RefreshProgressText();
        hudManager.RefreshRerollMagicDiceCount();
    }

    /// <summary>No text hides the hint.</summary>
    private static void ShowHint(Label hint, string? text)
    {
        hint.Node.Active = text is not null;
        hint.Text = text ?? "";
    }

    private void SetEmbarkHints(bool onPad)
    {
        b.embarkHoldY.Active = b.embarkHoldYP.Active = onPad;
        b.embarkStormL3.Active = b.embarkStormR3.Active = onPad;
        b.embarkScreenMB.stormDown.Label.Recipe = () => Hinted(onPad, ButtonCode.LeftTrigger, "DOWN");
        b.embarkScreenMB.stormUp.Label.Recipe = () => Hinted(onPad, ButtonCode.RightTrigger, "UP");
    }

    /// <summary>A caption after the glyph of the button that does the same on the pad.</summary>
    private string Hinted(bool onPad, int code, string caption) => (onPad ? PadGlyph(code) + " " : "") + S.s(caption);
}
