/*
 * Photographs the embark screen bare, then writes progress into the save and reopens it with the
 * matching core nodes unlocked. The pictures after that share one open screen, so the selection is
 * dropped before the next configuration item is clicked.
 */
using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The embark screen of a new player, and of one who has unlocked everything.</summary>
public sealed class EmbarkShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark();
        shoot("embark-fresh");

        // The assignment runs from right to left, so both difficulties become 12.
        game.J.miscValues.maxDifficultyUnlocked.value = game.J.miscValues.currentDifficulty.value = 12;
        game.J.wizardDB.wizards[ID.Wizard1].highestStormWin = 11;
        game.OpenEmbark([.. Enum.GetValues<ID>().Where(IsEmbarkUnlock)]);
        game.Click(embark.wizardItems[0]);
        game.Click(embark.optionItems[5]);
        shoot("embark-spells");

        // A name's position is also its index in configurationItems: "sigils" opens item 0 and
        // "lumar-sigils" item 3.
        foreach (var (index, name) in ((string[])["sigils", "archetypes", "fates", "lumar-sigils"]).Index())
        {
            game.Run(game.J.hudManager.DeSelect);
            game.Click(embark.configurationItems[index]);
            game.Click(embark.optionItems[1]);
            shoot("embark-" + name);
        }

        game.Run(game.J.hudManager.DeSelect);
        // Portrait reaches the last item by a click, other layouts by two presses down.
        if (embark.screen.portrait)
            game.Click(embark.configurationItems[^1]);
        else
            game.Press(PadButton.DpadDown, 2);
        game.Step(2);
        shoot("embark-storm");
    }

    /// <summary>
    /// The pattern is anchored at both ends and takes one digit, so Wizard1 passes while a name
    /// such as Wizard12 would not.
    /// </summary>
    private static bool IsEmbarkUnlock(ID node) =>
        Regex.IsMatch($"{node}", @"^(Wizard\d|Core(Spells|Sigils|Fates|LumarRunes|ATDisable)\d|CoreATUnfamiliar)$");
}
