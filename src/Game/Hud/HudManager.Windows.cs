using LumarOrrivane.Core.Collections;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Hud.Windows;

namespace LumarOrrivane.Hud;

// The stack of modal windows. Each window stops the world itself, as a time controller.
public sealed partial class HudManager
{
    /// <summary>The open windows, the top one last.</summary>
    public readonly MyList<UIWindow> uiWindows = new();

    /// <summary>One for each open window, in the same order.</summary>
    public readonly MyList<WorldDimmer> dimmers = new();

    /// <summary>The open tooltips, which add and remove themselves.</summary>
    public readonly MyList<TooltipWindow> tooltipWindows = new();

    public void OpenDimmableWindow(UIWindow window)
    {
        DisableJoysticks();
        DeSelect();
        if (uiWindows.Count > 0)
            Place(uiWindows.peek, onTop: false);

        uiWindows.Add(window);
        Place(window, onTop: true);
        dimmers.Add(WorldDimmer.Get());
    }

    /// <returns>False, with nothing changed, unless the window is the top one.</returns>
    public bool RequestCloseDimmableWindow(UIWindow window)
    {
        if (uiWindows.Count == 0 || uiWindows.peek != window)
            return false;

        uiWindows.Pop();
        dimmers.Pop().Dismiss();
        if (uiWindows.Count > 0)
        {
            Place(uiWindows.peek, onTop: true);
        }
        else
        {
            RefreshJoysticks();
            inputController.waitForNeutralButtons = false;
            inputController.skipInputs = true;
        }
        return true;
    }

    /// <summary>Places the window again if it is the top one, for when what it lies over has changed.</summary>
    public void PlaceAgain(UIWindow window)
    {
        if (uiWindows.Count > 0 && uiWindows.peek == window)
            Place(window, onTop: true);
    }

    /// <summary>Takes a window that has closed off the stack, even from under another.</summary>
    public void WithdrawWindow(UIWindow window)
    {
        int index = uiWindows.IndexOf(window);
        if (index < 0 || RequestCloseDimmableWindow(window))
            return;
        uiWindows.RemoveAt(index);
        dimmers.RemoveIndex(index).Dismiss();
    }

    /// <summary>Forgets every window without telling it.</summary>
    public void ClearAll()
    {
        // Off the stack, the message panel could never be closed again.
        b.oneShotTutorialViewer.ForceClose();
        while (dimmers.Count > 0)
            dimmers.Pop().Dismiss();
        uiWindows.Clear();
    }

    /// <summary>Frees the tooltips, newest first. Freeing one may free others.</summary>
    public void CloseTooltips()
    {
        for (int i = tooltipWindows.Count - 1; i >= 0; i--)
        {
            if (i < tooltipWindows.Count)
                tooltipWindows[i].Free();
        }
    }

    /// <summary>Puts the open windows back in an earlier order, each over a dimmer.</summary>
    private void Restack(UIWindow[] order)
    {
        if (uiWindows.SequenceEqual(order) || uiWindows.Count != order.Length)
            return;

        for (int i = 0; i < order.Length; i++)
        {
            uiWindows[i] = order[i];
            dimmers[i].Node.MoveToLast();
            Place(order[i], onTop: i == order.Length - 1);
        }
    }

    /// <summary>
    /// Every placing goes through here, turning the phone's restacking among them, so a window that rises over the
    /// menus keeps to it: under a menu it would still take every press while nothing of it could be reached.
    /// </summary>
    private void Place(UIWindow window, bool onTop)
    {
        var root = window.GetTransform();
        if (onTop && window.RisesOverMenus)
        {
            root.SetParent(b.uiCanvas.Node, false);
            root.ChildIndex = b.mainMenu.ChildIndex + 1;
        }
        else
        {
            root.SetParent(onTop ? b.uiStack : b.dimmerStack, false);
            root.MoveToLast();
        }
        window.SetBackButton(onTop);
    }
}
