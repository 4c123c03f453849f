/*
 * Takes the scripted player through the main menu, the tab bar and the loadout. ScreenInFront
 * hands UseMainMenu or UseTabs to Act, and a call makes one move or, in ChooseLoadout, one whole
 * series of choices. RunIsOver divides UseTabs: until then it heads for EMBARK and starts a run,
 * afterwards LookAround works through tabsToVisit and sets Finished once the queue is empty.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Scripted;

// The screens before and after the run.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Order here carries no weight: the menu's own order of active elements decides which match is
    /// taken.
    /// </summary>
    private static readonly string[] WaysOn = ["continue", "new game", "return", "back"];

    private readonly Queue<string> tabsToVisit = new(["CORE", "TOME", "EMBARK"]);
    private readonly int runsBefore = game.J.miscValues.totalRuns;
    private bool loadoutChosen;

    /// <summary>
    /// Compares with the count at construction: built at 4 runs, the player is done when the count
    /// reaches 5 and no run is active.
    /// </summary>
    private bool RunIsOver => J.miscValues.totalRuns > runsBefore && !J.miscValues.runActive && !TutorialWasDropped;

    /// <summary>Closing the game during the tutorial forgets that run, where dying in it does not.</summary>
    private bool TutorialWasDropped => !J.tutorialManager.tutorialComplete && J.miscValues.runMaxZone == 0;

    private void UseMainMenu()
    {
        if (J.inputController.waitingForInput)
            game.Press(Key.Escape);
        else if (B.creditsScreen.Active)
            hands.Leave(B.creditsScreen);
        else if (B.menuConfirmation.Active)
            hands.Leave(B.menuConfirmationNo);
        else if (J.mainMenuManager.activeElements.Find(entry => WaysOn.Contains(entry.englishText)) is { } entry)
        {
            // With a pad, the entry is chosen only while the main menu is the input user that peek
            // returns; otherwise the hands leave through it instead.
            if (
                HeadlessGame.CanClick(entry)
                && (plan.Input != InputDevice.Pad || J.inputController.inputUsers.peek is MainMenuManager)
            )
                hands.Choose(entry);
            else
                hands.Leave(entry);
        }
    }

    private void UseTabs()
    {
        var bar = J.navBarManager;
        if (bar.fadeState != "off")
            return;

        if (RunIsOver)
            LookAround();
        else if (bar.currentScreenText != "EMBARK")
            hands.SwitchTab("EMBARK");
        else if ((plan.Veteran || plan.Career) && !loadoutChosen)
            ChooseLoadout();
        else
            hands.Embark();
    }

    private void LookAround()
    {
        // A tab stays at the head of the queue until nothing is left to do there, so CORE buys one
        // node per call and is dequeued when WantedNode is null.
        if (!tabsToVisit.TryPeek(out string? next))
            Finished = true;
        else if (J.navBarManager.currentScreenText != next)
            hands.SwitchTab(next);
        else if (next == "CORE" && WantedNode is { } node)
            Buy(node);
        else
            tabsToVisit.Dequeue();
    }

    private void ChooseLoadout()
    {
        // Set before the choices, so a later UseTabs call goes on to Embark.
        loadoutChosen = true;
        var embark = J.embarkScreenManager;
        // A career moves on one wizard per counted run: seed 7 after 3 runs with 4 wizards gives
        // 10 % 4, index 2.
        Choose(embark.wizardItems[(plan.Seed + (plan.Career ? runsBefore : 0)) % embark.wizardItems.Count]);
        for (int slot = 0; slot < EmbarkScreenManager.SpellSlots.Length; slot++)
        {
            hands.SlotSpell(AnyOption(), slot);
            game.Step(StepsToReadScreen);
        }

        foreach (ID cluster in (ID[])[ID.ClusterSigil, ID.ClusterArchetype, ID.ClusterRunes, ID.ClusterFates])
        {
            Choose(embark.EmbarkItem(cluster));
            // Three times in four an option is taken. The count is checked because Any throws on
            // an empty sequence.
            if (dice.Next(4) > 0 && embark.optionsList.Count > 0)
                Choose(AnyOption());
        }

        EmbarkScreenItem AnyOption() => Any(embark.optionItems.Take(embark.optionsList.Count));

        void Choose(EmbarkScreenItem item)
        {
            hands.Choose(item);
            game.Step(StepsToReadScreen);
        }
    }
}
