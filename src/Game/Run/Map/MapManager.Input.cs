/*
 * Turns key and gamepad presses into at most one map action per check. CheckInputs hands the
 * controller to HandleInput, whose chain of conditions ranks the actions, and afterwards consumes
 * the inputs whether or not one matched. Focus moves search nodeGrid outwards from selectedNode
 * and tap the node they find; blank and junction cells hold no node and are passed over.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Run.Map.Window;

namespace LumarOrrivane.Run.Map;

// Working the window with keys or a gamepad.
public sealed partial class MapManager
{
    /// <summary>The columns that a step up or down tries, counted from the one it leaves.</summary>
    private static ReadOnlySpan<int> sx => [0, -1, 1, -2, 2, -3, 3];

    public override void CheckInputs()
    {
        if (HandleInput(inputController))
            inputController.waitForNeutralButtons = true;
        inputController.ConsumeAllInputs();
    }

    /// <summary>Selects the nearest node in a direction, if there is one.</summary>
    public void AttemptMoveFocus(int dx, int dy)
    {
        if (currentNode is not null && selectedNode is { } from)
            (dx != 0 ? NextInRow(from, dx) : NextInOtherRow(from, dy))?.OnTap();
    }

    private bool HandleInput(InputController input)
    {
        // An open tooltip comes first, so the press that closes it does nothing else.
        if (tooltipLauncher.window is not null && input.AnyKeyPressed())
            tooltipLauncher.Close();
        else if (input.mainMenu)
            mainMenuManager.Open(false);
        else if (input.openEquip)
            SwitchToEquipment();
        else if (input.confirm && selectedNode is not null)
            b.mapNodeWindow.OnBottomButton();
        else if (input.topButton && selectedNode is not null && MapNodePlaceholder.CanExtend)
            CommenceExtendMap();
        else if (input.left || input.right)
            AttemptMoveFocus(input.left ? -1 : 1, 0);
        else if (input.up || input.down)
            AttemptMoveFocus(0, input.up ? 1 : -1);
        else if (input.backButton || input.openMap)
            CloseMap(true);
        else if (AsksForStormTooltip(input))
            tooltipLauncher.Open();
        else
            return false;
        return true;
    }

    /// <summary>
    /// With no gamepad connected the last test yields null, which the comparison with true turns
    /// into false.
    /// </summary>
    private bool AsksForStormTooltip(InputController input) =>
        input.inputMode == InputMode.gp
        && hudManager.uiWindows is [.., MapManager]
        && !b.mainMenu.Active
        && hudManager.tooltipWindows.Count == 0
        && Devices.Gamepad?[PadButton.LeftTrigger].WentDown == true;

    private void SwitchToEquipment()
    {
        // Closed equipment opens while the map stays open; if it is open already, closing the map
        // is what leads back to it.
        if (!equipUIManager.isOpen)
        {
            equipUIManager.Open();
            return;
        }
        CloseMap(true);
        // A choice may lie between the two, and must keep its keys.
        if (hudManager.uiWindows is [.., EquipUIManager])
            equipUIManager.SelectDefaultItem();
    }

    private MapNode? NextInRow(MapNode from, int step)
    {
        for (int column = from.m + step; column is >= 0 and < Columns; column += step)
        {
            if (nodeGrid[column, from.n] is { } node)
                return node;
        }
        return null;
    }

    private MapNode? NextInOtherRow(MapNode from, int step)
    {
        // Rows count upwards, so up is a step of 1. A nearer row wins even if its node lies far to
        // the side.
        for (int row = from.n + step; row >= 0 && row < mapNodeHeight; row += step)
        {
            // From column 1 of four this tries 1, 0, 2 and 3, skipping columns off the grid; at
            // equal distance the left one wins.
            foreach (int offset in sx)
            {
                int column = from.m + offset;
                if (column is >= 0 and < Columns && nodeGrid[column, row] is { } node)
                    return node;
            }
        }
        return null;
    }
}
