/*
 * Turns menu keys and taps on the HUD's buttons into calls on the managers that own each screen,
 * and keeps hints and touch buttons in step with the input device. CheckInputs handles the menu
 * keys first and passes on to the joysticks only in touch play. The Refresh and Update methods set
 * visibility from the present device, orientation and open screen, so they must be called again
 * when one of these changes.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud;

// The menu keys, the HUD's buttons, and the hints that follow the device in use.
public sealed partial class HudManager
{
    private const float CameraZoomStep = 0.2f;
    private const float CoreZoomStep = 0.25f;

    public static void ZoomIn() => J.staticJ.cameraManager.AdjustZoom(CameraZoomStep);

    public static void ZoomOut() => J.staticJ.cameraManager.AdjustZoom(-CameraZoomStep);

    public static void ZoomLumarIn() => J.staticJ.lumarCoreScreenManager.Zoom(CoreZoomStep);

    public static void ZoomLumarOut() => J.staticJ.lumarCoreScreenManager.Zoom(-CoreZoomStep);

    public override void CheckInputs()
    {
        CheckStandardInputs();
        // Evaluated after the menu keys, so a window they have just added to uiWindows already
        // holds the joysticks back in this call.
        bool playing = uiWindows.Count == 0 && miscValues.worldActive && MyTime.worldMultiplier != 0;
        if (playing && inputController.inputMode == InputMode.touch)
            CheckMobileInputs();
    }

    public void CheckStandardInputs()
    {
        // One screen at most opens per call: the main menu goes before the map, and the map before
        // the equipment. With no key pressed the method returns early and leaves the inputs
        // unconsumed for others.
        if (inputController.mainMenu)
            mainMenuManager.Open(false);
        else if (inputController.openMap)
            mapManager.OpenMap();
        else if (inputController.openEquip)
            equipUIManager.Open();
        else
            return;

        inputController.ConsumeAllInputs();
        inputController.waitForNeutralButtons = true;
    }

    public void MenuButtonTapped(Node button)
    {
        // Matches on the node's name, so renaming a button in the scene silently disconnects it. A
        // guarded case must stand before the plain one of the same name: Equip closes an open
        // screen and otherwise falls to the case that opens it.
        switch (button.Name)
        {
            case "Equip" when equipUIManager.isOpen:
                equipUIManager.Close();
                break;
            case "Equip":
                equipUIManager.Open();
                break;
            case "Help":
                j.helpManager.Open();
                break;
            case "Map" when mapManager.isOpen:
                mapManager.CloseMap(true);
                break;
            case "Map":
                mapManager.OpenMap();
                break;
            case "MainMenu":
                mainMenuManager.Open(false);
                break;
            case "Discord":
                App.OpenLink(Links.CommunityChat);
                break;
        }

        // Runs for every tap, even one whose name matches no case, so that the press is not also
        // read as play input.
        inputController.waitForNeutralButtons = true;
        inputController.UIElementPressed();
        inputController.ConsumeAllInputs();
    }

    public void ToggleAutoCast() => ToggleAutoCast(!miscValues.autoCast);

    public void ToggleAutoCast(bool value)
    {
        // Triggered on each call, even when the value stays the same.
        tutorialManager.CheckAndTriggerTutorial(ID.TutorialAutoCast);
        miscValues.autoCast = value;
        wizardVisualsManager.RefreshIndicators();
        // Reads miscValues.autoCast, so it has to follow the assignment.
        TintAutoCastLabels();
    }

    /// <summary>Rewrites the key hints for the device in use.</summary>
    public void UpdateInputMethod()
    {
        // Covers both hotbars, so the one not in use has the right hints too.
        foreach (var slot in b.hotbarItemsl.Concat(b.mobileHotbarItems))
            slot.RefreshText();

        bool onPad = inputController.inputMode == InputMode.gp;
        ShowMenuHint(b.menuItemMain, InputAction.MainMenu, onPad);
        ShowMenuHint(b.menuItemMap, InputAction.openMap, onPad);
        ShowMenuHint(b.menuItemEquip, InputAction.openEquip, onPad);
        b.helpButtons.Active = b.lumarCoreScreenMB.controlTipText.Frame.Active = onPad;
    }

    /// <summary>By touch, the zoom buttons show in play and the auto-cast switch on the equipment screen.</summary>
    public void RefreshAutoButtons()
    {
        bool touch = inputController.inputMode == InputMode.touch;
        // Zoom and auto-cast exclude each other through the equipment screen. Each then goes to
        // the L or P set by orientation: touch, landscape and a closed equipment screen show only
        // the L zoom buttons.
        bool zoom = touch && !equipUIManager.isOpen;
        bool autoCast = touch && equipUIManager.isOpen;
        b.zoomInButtonL.Active = b.zoomOutButtonL.Active = zoom && Compatibility.landscape;
        b.zoomInButtonP.Active = b.zoomOutButtonP.Active = zoom && Compatibility.portrait;
        b.autoCastButtonL.Active = autoCast && Compatibility.landscape;
        b.autoCastButtonP.Active = autoCast && Compatibility.portrait;
        TintAutoCastLabels();
    }

    private void ShowMenuHint(Label hint, InputAction action, bool shown)
    {
        hint.Node.Active = shown;
        // A hidden hint keeps its old text, which is why it is written anew whenever it is shown.
        if (shown)
            hint.Text = inputController.InputString(action);
    }

    /// <summary>
    /// Colours the labels of both orientations at once, so turning the screen needs no new tint.
    /// </summary>
    private void TintAutoCastLabels() =>
        b.autoCastButtonTextL.Color = b.autoCastButtonTextP.Color = miscValues.autoCast
            ? new Color(0, 1, 0, 1)
            : Color.White;
}
