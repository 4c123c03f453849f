/*
 * Shows one-time tips and keeps track of which are still due. SetupOneshots fills
 * outstandingTutorials, and OnLoad strikes out those already in completedTutorials, so the list
 * has to be set up before the load. Each second, UpdateSecond passes the outstanding tips to
 * CheckTutorialTrigger, which asks Applies and, if it holds, calls TriggerTutorial to move the tip
 * to the completed list, save and open the viewer. A new tip needs an entry in SetupOneshots,
 * Applies, TutorialTitle and TutorialDesc.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Tutorial;

// Tips: messages that a profile sees once each, at the first second in which they apply.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Needs both lists in place. Without it, a list freshly filled by SetupOneshots would show
    /// finished tips again.
    /// </summary>
    public override void OnLoad() => miscValues.outstandingTutorials.RemoveAll(miscValues.completedTutorials.Contains);

    public override void UpdateSecond()
    {
        var outstanding = miscValues.outstandingTutorials;
        // Runs backwards because a tip that is shown leaves the list during the loop: removing
        // index 2 of three leaves 1 and 0 where they were, so none is skipped. The tip listed last
        // is therefore tested first.
        for (int i = outstanding.Count - 1; i >= 0; i--)
            CheckTutorialTrigger(outstanding[i]);
    }

    /// <summary>Shows an outstanding tip now, whatever its condition.</summary>
    public void CheckAndTriggerTutorial(ID tip)
    {
        // A tip that was completed, or that was never put on the list, is ignored. One that is
        // blocked by another message stays on the list for a later try.
        if (miscValues.outstandingTutorials.Contains(tip))
            TriggerTutorial(tip);
    }

    /// <summary>
    /// Holds titles for more tips than SetupOneshots lists. An unknown tip gets an empty title, not
    /// an exception.
    /// </summary>
    private static string TutorialTitle(ID tip) =>
        tip switch
        {
            ID.TutorialLowHealth => S.s("Health Flask!"),
            ID.TutorialMetaCurrency => S.s("Lumar!"),
            ID.TutorialHelp => S.s("Help!"),
            ID.TutorialLandscape => S.s("Portrait and Landscape"),
            ID.TutorialControlMethods => S.s("Control Methods"),
            ID.TutorialPickups => S.s("Pickup Preservation"),
            ID.TutorialRunPastEnemies => S.s("Full Speed Ahead!"),
            ID.TutorialMapSkipZones => S.s("Shortcuts Available!"),
            ID.TutorialGainSigil => S.s("Sigils!"),
            ID.TutorialGearLevel => S.s("Gear Level"),
            ID.TutorialAutoCast => S.s("Auto Cast"),
            ID.TutorialShrines => S.s("Shrines"),
            _ => "",
        };

    /// <summary>
    /// The cases mirror those of TutorialTitle. In the low health text, {percent} is filled in
    /// after Prompt has chosen and translated the sentence, so both wordings and their translations
    /// must keep that mark. Its number is the same flaskThreshold that Applies compares with, so
    /// the text follows the player's setting.
    /// </summary>
    private string TutorialDesc(ID tip) =>
        tip switch
        {
            ID.TutorialLowHealth => Prompt(
                    "Remember to press {button} to use your Health Flask! You will also auto-use your Flask, if possible, once you fall below {percent} health.",
                    InputAction.flask,
                    "Remember to use your Health Flask! You will also auto-use your Flask, if possible, once you fall below {percent} health."
                )
                .Replace("{percent}", Formatter.PercentNoPlus(OptionsManager.flaskThreshold)),
            ID.TutorialMetaCurrency => ID.Lumar.Desc(),
            ID.TutorialHelp => S.s(
                "Access the in-game Guide via the main menu! For extra insight, drop into the Discord for mechanics, tips, and strategies! :-)"
            ),
            ID.TutorialLandscape => S.s(
                "Just so you know, the game supports both Portrait and Landscape orientations!"
            ),
            ID.TutorialControlMethods => S.s(
                "Be sure to checkout the Settings to try different control styles! The game even supports using a Gamepad!"
            ),
            ID.TutorialPickups => S.s(
                "If a Pickup item falls off of the Path, it has a 95% chance to be preserved and appear at the Front of the Path!"
            ),
            ID.TutorialRunPastEnemies => S.s(
                "You do not need to kill every enemy! If you want to, you can run past enemies to get through Zones more quickly."
            ),
            ID.TutorialMapSkipZones => S.s(
                "You can choose Map Routes that skip numerous Combat Zones! This may let you advance faster, but you may not gain as many resources. Choose wisely which Combat Zones to attempt!"
            ),
            ID.TutorialGainSigil => S.s(
                "You have Leveled Up! Select a Trinket, gaining bonuses that last until the end of the run. Trinkets can be toggled on and off."
            ),
            ID.TutorialGearLevel => S.s(
                "Every piece of Gear has a Level, indicating how rare the features on it are. Higher Level gear is not necessarily better than lower Level gear! Instead, choose gear that synergizes well with your build."
            ),
            ID.TutorialAutoCast => S.s(AutoCastText, Key(InputAction.AutoCastToggle)),
            ID.TutorialShrines => S.s(
                "Activate Shrines during combat to gain +100% Spell Cooldown Recover for 10 seconds!"
            ),
            _ => "",
        };

    private void CheckTutorialTrigger(ID tip)
    {
        if (Applies(tip))
            TriggerTutorial(tip);
    }

    /// <summary>
    /// Has no side effects, so it can be asked each second. Tips without a case, such as the sigil
    /// and shrine ones, give false and could come up only through CheckAndTriggerTutorial, provided
    /// they are outstanding.
    /// </summary>
    private bool Applies(ID tip)
    {
        // Read from the wilds location even while the wizard is between zones, where it serves the
        // map and gear level tips.
        int zone = j.wildsLocation.zone;
        // An open equipment screen doesn't count as fighting, so tips about the fight wait until
        // it closes. The low health tip tests the location alone and so isn't held back by that
        // screen.
        bool fighting = j.wildsLocation.IsCurrent && !equipUIManager.isOpen;
        bool betweenZones = j.inBetweenLocation.IsCurrent;
        return tip switch
        {
            ID.TutorialLowHealth => j.wildsLocation.IsCurrent
                && wizardManager.percentHp <= OptionsManager.flaskThreshold,
            ID.TutorialMetaCurrency => miscValues.lumar > 0,
            ID.TutorialHelp => miscValues.currentDifficulty > 1 && levelManager.level > 1 && miscValues.runActive,
            ID.TutorialLandscape => fighting && zone >= 4,
            ID.TutorialControlMethods => fighting && zone >= 7,
            ID.TutorialPickups => fighting && zone >= 3,
            ID.TutorialRunPastEnemies => fighting && zone >= 5,
            ID.TutorialMapSkipZones => betweenZones && mapManager.isOpen && zone > 8,
            ID.TutorialGearLevel => betweenZones && !equipUIManager.isOpen && zone >= 6,
            ID.TutorialAutoCast => zone >= 5,
            _ => false,
        };
    }

    /// <summary>Only the tips listed here are ever shown.</summary>
    private void SetupOneshots()
    {
        // The local name refers to the list just stored, so the additions below reach miscValues
        // too. The new list replaces the old one: six tips with the mobile interface, four
        // without.
        var tips = miscValues.outstandingTutorials = [ID.TutorialLowHealth, ID.TutorialMetaCurrency, ID.TutorialHelp];
        if (Compatibility.mobileUI)
            tips.Add(ID.TutorialLandscape, ID.TutorialControlMethods);
        tips.Add(ID.TutorialPickups);
    }

    /// <summary>
    /// While another message or the menu shows, the tip stays outstanding: a run behind the title or the pause menu is
    /// not being played. Once shown, it stays shown though the fight is played again from the zone's start.
    /// </summary>
    private void TriggerTutorial(ID tip)
    {
        // Leaves before anything is changed, so the next UpdateSecond tries again if the condition
        // still holds.
        if (b.oneShotTutorialViewer.Node.Active || mainMenuManager.HoldsTheGame)
            return;
        miscValues.outstandingTutorials.Remove(tip);
        miscValues.completedTutorials.AddExclusive(tip);
        // Comes after the tip has joined completedTutorials, so that the stored list includes it
        // and OnLoad can strike it out next time.
        saveManager.SaveIntoLastSave(ID.completedTutorials);
        b.oneShotTutorialViewer.Launch(j, TutorialTitle(tip), TutorialDesc(tip), true);
    }
}
