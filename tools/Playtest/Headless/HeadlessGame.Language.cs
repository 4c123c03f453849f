/*
 * Changes the language through the settings menu and backs out again, by pad when inputMode is gp,
 * otherwise by pointer and keyboard. ChooseLanguage opens the gameplay group, moves the language
 * row one column at a time and checks where it stopped. LeaveMenu then expects that menu to be
 * open.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Headless;

// A change of language as a player makes it, with the device in use, from wherever the game stands.
public sealed partial class HeadlessGame
{
    /// <summary>Opens the settings as a player does, and steps the language row to the column.</summary>
    public void ChooseLanguage(int column)
    {
        if (J.inputController.inputMode == InputMode.gp)
        {
            ChooseLanguageByPad(column);
            return;
        }
        // An active run is tested first, so its menu button is used on mobile too.
        if (J.miscValues.runActive)
            Click(ShownNode(B.uiCanvas.Node, "MainMenu")!);
        else if (Compatibility.mobileUI)
            Click(B.navBarTabs[3]);
        else
            Press(Key.Escape);
        Step(3);
        Click(S.s("settings"));
        Click(S.s("gameplay"));

        // The sign gives the direction and the size the number of clicks: from column 1 to 4 is
        // three to the right.
        int steps = column - S.currentIndex;
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            var row = SettingsRow(ID.OptionLanguage);
            Click(steps > 0 ? row.toggleRight : row.toggleLeft);
            Step(2);
        }
        // The count was fixed before the loop, so a click that moved nothing shows up here.
        if (S.currentIndex != column)
            throw new PlaytestException($"The language row stopped at column {S.currentIndex}, not {column}");
    }

    private void ChooseLanguageByPad(int column)
    {
        Press(PadButton.Start);
        Step(3);
        PickEntry("settings");
        PickEntry("gameplay");
        int steps = column - S.currentIndex;
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            Press(steps > 0 ? PadButton.DpadRight : PadButton.DpadLeft);
            Step(2);
        }
        if (S.currentIndex != column)
            throw new PlaytestException($"The language row stopped at column {S.currentIndex}, not {column}");
    }

    private void PickEntry(string entry)
    {
        // Matches englishText, not the shown label. The presses count down from the first entry,
        // which must be the selected one: index 2 takes two.
        int index = J.mainMenuManager.activeElements.FindIndex(element => element.englishText == entry);
        for (int i = 0; i < index; i++)
            Press(PadButton.DpadDown, steps: 2);
        Press(PadButton.South);
        Step(3);
    }

    /// <summary>Goes back from the settings to where the menu was opened, with the device in use.</summary>
    public void LeaveMenu()
    {
        if (J.inputController.inputMode == InputMode.gp)
        {
            // Stops once the menu is gone; the limit of four makes a stuck menu throw rather than
            // loop forever.
            for (int i = 0; i < 4 && B.mainMenu.Active; i++)
            {
                Press(PadButton.East);
                Step(3);
            }
            if (B.mainMenu.Active)
                throw new PlaytestException("The menu stayed open");
            Wait(1);
            return;
        }
        if (Compatibility.mobileUI)
            Click(ShownNode(B.settingsObject, "Close")!);
        else
            Press(Key.Escape);
        Step(3);
        if (J.mainMenuManager.menuMode == "settings")
            Click(S.s("back"));
        Click(S.s(J.miscValues.runActive ? "continue" : "return"));
        Wait(1);
    }

    /// <summary>
    /// Searches depth first, a node before its children, and gives null when no active node has the
    /// name.
    /// </summary>
    private static Node? ShownNode(Node node, string name) =>
        node.Name == name && node.ActiveInScene
            ? node
            : node.Children.Select(child => ShownNode(child, name)).FirstOrDefault(found => found is not null);
}
