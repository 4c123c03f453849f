/*
 * Carries out what a menu row asks for once it has been changed or pressed. ApplyChange expects
 * the new value to be in optionsData already and passes it on to the methods that put settings
 * into effect, while RunAction handles rows that are plain buttons. Changes that alter the texts
 * or the choice of rows end in RebuildGroup, which despawns the old rows, so a row is looked up
 * through FindRow when needed and not kept.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings.Menu;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings;

// What follows when a row of the menu is changed or pressed.
public sealed partial class OptionsManager
{
    private const int TapsForAdvancedOptions = 5;

    /// <summary>Puts into effect the setting that a row has just stored.</summary>
    public void ApplyChange(ID setting)
    {
        switch (setting)
        {
            case ID.OptionWindowMode or ID.OptionResolution or ID.OptionVsync:
                ApplyScreenOptions();
                break;
            case ID.OptionCustomCursor:
                SetCursor();
                break;
            case ID.OptionMasterVolume or ID.OptionSoundVolume:
                ApplyVolumes();
                break;
            case ID.OptionMusicVolume:
                ApplyMusicVolume();
                break;
            case ID.OptionStreamerMode:
                ApplyStreamerMode();
                break;
            case ID.OptionLanguage:
                // The language must change before the rebuild, because the footer and the new rows
                // are set up during it.
                LanguageChanger.instance.ChangeLanguage(optionsData.intData[setting]);
                RebuildGroup();
                break;
            case ID.OptionControlStyle:
                // RefreshControlStyle, called in here, sets the HUD's joystick flags, so this
                // comes before the joysticks are refreshed. The rebuild is needed because
                // AddTouchRows picks its rows by style.
                ApplyTouchOptions();
                hudManager.RefreshJoysticks();
                RebuildGroup();
                break;
            default:
                // Settings without a case of their own land here. Both groups are reapplied whole
                // from optionsData, so a new on/off setting needs only a line in one of those
                // methods.
                ApplyGameplayOptions();
                ApplyTouchOptions();
                ExplainChange(setting);
                break;
        }
    }

    /// <summary>Does what a button row stands for. An import replaces this root on the spot.</summary>
    public void RunAction(ID row)
    {
        switch (row)
        {
            case ID.OptionQuillmoor:
                App.OpenLink(Links.QuillmoorStorePage);
                break;
            case ID.OptionRequestDataDeletion:
                // Ask receives the deletion as a callback for its button, so nothing is deleted by
                // pressing the row itself.
                Ask(
                    S.s("Cloud Data Deletion"),
                    S.s(
                        "This will delete the cloud data associated with this account. The game on this device is kept."
                    ),
                    AttemptCloudDeletion
                );
                break;
            case ID.OptionCloudLoad:
                Ask(
                    S.s("Load Cloud"),
                    S.s(
                        "This will overwrite the current game data with the cloud data associated with this account. "
                            + "Use this option to recover save data when transfering to a new device or re-installing the game."
                    ),
                    AttemptLoadCloud
                );
                break;
            case ID.OptionExport:
                SaveTransfer.Export();
                break;
            case ID.OptionImport:
                SaveTransfer.Import();
                break;
            case ID.OptionReset:
                DebugHelper.LaunchReset();
                break;
            case ID.OptionAdvanced:
                CountAdvancedTap();
                break;
        }
    }

    /// <summary>A new root forgets that the settings were open, so what was changed there is stored first.</summary>
    public override void FreeMemory() => SaveOptions();

    private void ApplyMusicVolume()
    {
        ApplyVolumes();
        // Any volume above zero ends streamer mode. The flag is written straight to optionsData,
        // without going through ApplyStreamerMode, which would move the music slider the player
        // has just set.
        if (optionsData.intData[ID.OptionMusicVolume] <= 0)
            return;
        optionsData.SetOn(ID.OptionStreamerMode, false);
        FindRow(ID.OptionStreamerMode)?.RefreshText();
    }

    private void ApplyStreamerMode()
    {
        var on = optionsData.IsOn(ID.OptionStreamerMode);
        if (on)
            Tell(
                S.s("Streamer Mode"),
                S.s("Streamer Mode mutes the music, so your content will not get copyright claims.")
            );
        // FindRow gives null when the open group has no music row, and then no slider is moved.
        FindRow(ID.OptionMusicVolume)?.SetSliderValue(on ? 0 : 1);
    }

    /// <summary>
    /// Each hint belongs to one direction of its switch: drift is explained when turned on, tap to
    /// dash when turned off.
    /// </summary>
    private void ExplainChange(ID setting)
    {
        if (setting == ID.OptionJoystickDrift && optionsData.IsOn(setting))
            Tell(S.s("Joystick Drift"), S.s("The joystick base slides to stay under your finger while you drag."));
        else if (setting == ID.OptionTapToDash && !optionsData.IsOn(setting))
            Tell(S.s("Tap Anywhere to Dash"), S.s("With this option off, you must tap the Dash Hotbar to Dash."));
    }

    private void CountAdvancedTap()
    {
        // The count is raised before the comparison: taps one to four return here, and the fifth
        // unlocks the rows. The rebuild then replaces the advanced row with export, import and
        // reset.
        if (++DebugHelper.counter < TapsForAdvancedOptions)
            return;
        MainMenuManager.debugOptions = true;
        RebuildGroup();
    }

    private OptionPair? FindRow(ID setting) => activeOptions.Find(row => row.id == setting);

    private void Tell(string title, string text) => b.oneShotTutorialViewer.Launch(j, title, text, true);

    private void Ask(string title, string text, Action proceed)
    {
        // The viewer is launched with its text first, then given the button that runs the action.
        Tell(title, text);
        b.oneShotTutorialViewer.ShowButton(S.s("Proceed?"), proceed);
    }
}
