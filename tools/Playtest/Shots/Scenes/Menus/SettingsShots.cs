/*
 * Goes through the same list of groups twice, first at the title and then over a run, with a
 * prefix that keeps the two sets of pictures apart. The group names serve three ends: they open
 * the page, find the menu entry to light, and give the picture its name. A pad is connected on the
 * way through the first pass and stays for the second.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>
/// Every group of the settings that the edition offers, at the title and over a run's HUD, and the pad's group once
/// before a pad is plugged in.
/// </summary>
public sealed class SettingsShots : ShotScene
{
    private static readonly string[] DesktopGroups =
    [
        "gameplay",
        "video",
        "audio",
        "keyboard controls",
        "gamepad controls",
        "other",
    ];
    private static readonly string[] PhoneGroups = ["gameplay", "audio", "controls", "gamepad controls", "other"];

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        ShootGroups(game, shoot, "settings-");
        game.Run(game.J.optionsManager.CloseSettings);
        game.StartRun();
        game.Run(() => game.J.mainMenuManager.Open(showSplash: false));
        game.Step();
        ShootGroups(game, shoot, "settings-in-run-");
    }

    private static void ShootGroups(HeadlessGame game, Action<string> shoot, string prefix)
    {
        game.Run(() => game.J.mainMenuManager.ElementClicked("settings"));
        foreach (var group in game.Options.Phone ? PhoneGroups : DesktopGroups)
        {
            // With no pad the group is pictured first as unplugged, then falls through to be
            // opened again with the pad connected. The second pass finds a pad and skips this.
            if (group == "gamepad controls" && Devices.Gamepad is null)
            {
                game.OpenSettings(group);
                LightEntry(game, group);
                shoot(prefix + "gamepad-unplugged");
                game.ConnectPad();
            }
            game.OpenSettings(group);
            LightEntry(game, group);
            // The first word names the picture, so "keyboard controls" becomes
            // "settings-keyboard". Two groups in one list must not share a first word.
            shoot(prefix + group.Split(' ')[0]);
        }
    }

    private static void LightEntry(HeadlessGame game, string group)
    {
        var menu = game.J.mainMenuManager;
        // FindIndex gives -1 for a group with no entry in the menu, and the highlight is then left
        // as it was.
        int index = menu.activeElements.FindIndex(entry => entry.englishText == group);
        if (index >= 0)
            game.Run(() => menu.Highlight(index, sfx: false));
    }
}
