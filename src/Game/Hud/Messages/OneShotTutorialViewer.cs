using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Messages;

/// <summary>A message panel that stops the world until it is closed, with an optional action button.</summary>
public sealed class OneShotTutorialViewer : JCoreMB, UIWindow, IPointerDown
{
    private const long CloseGuardMs = 1000;
    private const long ExtraGuardMs = 2000;

    public Label titleText = null!;
    public Label descText = null!;
    public Label continueText = null!;
    public Button button = null!;

    /// <summary>Darkens the menus, which lie above the window stack's own dimmers.</summary>
    public Image menuShade = null!;

    public long openTimestamp;

    private Action? action;
    private string buttonCaption = "";
    private InputMode promptedMode;

    public Label buttonText => button.Label;

    private bool GuardIsOver => MyTime.currentTime >= openTimestamp + CloseGuardMs;

    /// <summary>Opens the panel, or gives the open one new texts.</summary>
    /// <param name="requireDelay">True lets it be closed after one second, false after three.</param>
    public void Launch(J root, string title, string desc, bool requireDelay)
    {
        j = root;
        if (!Node.Active)
            JoinWindowStack();
        openTimestamp = MyTime.currentTime + (requireDelay ? 0 : ExtraGuardMs);
        Node.Active = true;
        inputController.inputUsers.AddExclusive(this);
        runManager.timeControllers.AddExclusive(this);

        descText.Text = desc;
        titleText.Text = title;
        button.Node.Active = false;
        ShowPrompts();
    }

    /// <summary>Adds the action button to the panel that was just launched.</summary>
    public void ShowButton(string caption, Action onTap)
    {
        button.Node.Active = true;
        buttonCaption = caption;
        action = onTap;
        ShowPrompts();
    }

    /// <summary>
    /// Closes the panel first, since the action may launch it again or replace the root. The close guard holds the
    /// button too: the second click of the press that opened the panel must not wipe a profile.
    /// </summary>
    public void OnButtonPressed()
    {
        inputController.UIElementPressed();
        if (!GuardIsOver)
            return;
        CloseIfOnTop();
        action?.Invoke();
    }

    /// <summary>Refused while the guard runs, and while another window lies on top.</summary>
    public void Close()
    {
        if (Node.Active && GuardIsOver)
            CloseIfOnTop();
    }

    /// <summary>
    /// A menu that comes up over the open panel, as the pause menu does when the pad goes, finds it lifted over itself
    /// and asked first, as if it had been raised from the menu: a message waits on top until it is read. A panel that
    /// lies over the menus already, raised between runs or while the menu faded, is still asked after the menu that
    /// has just joined the input, so it is moved ahead of it all the same.
    /// </summary>
    public void RiseOverMenus()
    {
        if (!Node.Active || hudManager.uiWindows.LastOrDefault() != this)
            return;
        menuShade.Node.Active = true;
        hudManager.PlaceAgain(this);
        inputController.inputUsers.Remove(this);
        inputController.inputUsers.Add(this);
    }

    /// <summary>Hides the panel at once, for when the window stack has been emptied under it.</summary>
    public void ForceClose()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        inputController.inputUsers.Remove(this);
        runManager.timeControllers.Remove(this);
    }

    public override void CheckInputs()
    {
        var input = inputController;
        if (input.inputMode != promptedMode)
            ShowPrompts();

        bool asked = input.inputMode switch
        {
            InputMode.km => Devices.Keyboard[Key.F].WentDown || input.backButton,
            InputMode.gp => input.backButton || input.confirm,
            InputMode.touch => Compatibility.TouchCount() >= 1,
            _ => false,
        };
        // Not the pad's Confirm: that opened the panel, and a second press of it must not wipe a profile.
        bool proceeds = input.topButton && button.Node.Active;
        input.ConsumeAllInputs();
        if (proceeds)
            OnButtonPressed();
        else if (asked)
            Close();
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    public void SetBackButton(bool state) { }

    public Node GetTransform() => Node;

    public bool RisesOverMenus => menuShade.Node.Active;

    public void OnPointerDown(PointerEvent pointer) => Close();

    protected override void OnStep()
    {
        if (inputController.inputMode == InputMode.km && Devices.Mouse.Left.WentDown)
            Close();
    }

    private void ShowPrompts()
    {
        promptedMode = inputController.inputMode;
        continueText.Text = promptedMode switch
        {
            InputMode.km => S.s("Press {button} to Continue", $"[{Inline.Key("F")}]"),
            InputMode.gp => S.s("{button} to Continue", inputController.InputString(InputAction.Confirm, true, true)),
            InputMode.touch => S.s("Tap to Continue"),
            _ => continueText.Text,
        };
        buttonText.Text =
            promptedMode == InputMode.gp
                ? $"{buttonCaption} {inputController.InputString(InputAction.TopButton)}"
                : buttonCaption;
    }

    /// <summary>Raised from a menu or between runs, the panel lies over the menus, shading them.</summary>
    private void JoinWindowStack()
    {
        menuShade.Node.Active = !miscValues.worldActive || b.mainMenu.Active;
        hudManager.OpenDimmableWindow(this);
    }

    private void CloseIfOnTop()
    {
        if (!hudManager.RequestCloseDimmableWindow(this))
            return;
        inputController.waitForNeutralButtons = true;
        ForceClose();
    }
}
