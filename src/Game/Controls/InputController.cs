using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Controls;

/// <summary>Turns keyboard, mouse, gamepad and touch into the frame's actions, and offers them to the input users.</summary>
public sealed partial class InputController : JCore
{
    /// <summary>Whoever wants input. The last is asked first, and may consume it before the others see it.</summary>
    public readonly MyList<JCoreBase> inputUsers = new();
    public readonly MyList<Action> onInputModeChange = new();

    public InputMode inputMode;

    /// <summary>Kept by the widgets that the mouse hovers over.</summary>
    public JCoreBase? mouseOverItem;

    /// <summary>Withholds input until the buttons are released, so that one press does not act twice.</summary>
    public bool waitForNeutralButtons;

    /// <summary>A settings row is listening for a key to bind; the users see no actions meanwhile.</summary>
    public bool waitingForInput;

    /// <summary>Makes the next dispatch carry the Back action.</summary>
    public bool triggerExit;

    /// <summary>Skips one dispatch.</summary>
    public bool skipInputs;

    /// <summary>Closes every tooltip at the end of this frame's input.</summary>
    public bool closeTooltips;

    /// <summary>A hotbar slot was touched: only the HUD and the wizard run, so that the other thumb keeps steering.</summary>
    public bool hotbarItemHit;

    private readonly List<JCoreBase> cachedInputUsers = [];
    private bool mobileUpSkipFrame;

    public void Init2()
    {
        inputUsers.Add(wizardManager, hudManager, j.cameraManager);
        Pointers.BeforeEvents = SettleDevice;
    }

    public override void Update()
    {
        ConsumeAllInputs();
        PollUsers();
        if (closeTooltips)
        {
            closeTooltips = false;
            hudManager.CloseTooltips();
        }
    }

    /// <summary>The interface took a press, so it must neither cast nor dash.</summary>
    public void UIElementPressed(PointerEvent? pointer = null)
    {
        skipInputs = closeTooltips = true;
        wizardManager.lastDashTapDown = 0;
        WizardManager.bypassTapToDash = true;
    }

    /// <summary>Makes a press on the interface count as the Back action.</summary>
    public void RequestBack()
    {
        UIElementPressed();
        ConsumeAllInputs();
        triggerExit = true;
    }

    /// <summary>Whether a bound key or mouse button is down. Walking does not count while the world runs.</summary>
    public bool AnyKeyPressed()
    {
        bool worldRuns = miscValues.worldActive && MyTime.worldMultiplier > 0;
        foreach (var (action, control) in currentMapping)
        {
            if (control.IsDown && !(worldRuns && IsMovement(action)))
                return true;
        }
        return false;
    }

    private void PollUsers()
    {
        if (hotbarItemHit)
        {
            hudManager.CheckInputs();
            wizardManager.CheckInputs();
            hotbarItemHit = skipInputs = false;
        }
        else if (!hasDevice || waitingForInput || !(App.HasFocus || DebugManager.debug))
        {
            speedScale = 0;
            Dispatch();
        }
        else if (!AwaitsRelease() && !TakeSkip())
        {
            ReadDevices();
            backButton |= triggerExit;
            Dispatch();
            triggerExit = false;
        }
    }

    private bool TakeSkip()
    {
        bool skip = skipInputs;
        skipInputs = false;
        return skip;
    }

    private bool AwaitsRelease()
    {
        if (!waitForNeutralButtons)
            return false;
        if (AnyButtonHeld())
            return true;

        // The frame in which a finger lifts would read as a tap.
        if (inputMode == InputMode.touch && mobileUpSkipFrame)
        {
            mobileUpSkipFrame = false;
            return true;
        }

        waitForNeutralButtons = false;
        mobileUpSkipFrame = true;
        return false;
    }

    private bool AnyButtonHeld() =>
        inputMode switch
        {
            InputMode.touch => Compatibility.TouchCount() > 0,
            InputMode.gp => AnyActionButtonDown(Devices.Gamepad!),
            _ => AnyKeyPressed(),
        };

    private static bool AnyActionButtonDown(Gamepad pad)
    {
        foreach (var button in ActionButtons)
        {
            if (pad[button].IsDown)
                return true;
        }
        return false;
    }

    /// <summary>Walks a copy of the stack, since users open and close one another.</summary>
    private void Dispatch()
    {
        cachedInputUsers.Clear();
        cachedInputUsers.AddRange(inputUsers);
        for (int i = cachedInputUsers.Count - 1; i >= 0; i--)
        {
            if (inputUsers.Contains(cachedInputUsers[i]))
                cachedInputUsers[i].CheckInputs();
        }
    }
}
