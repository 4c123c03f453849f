/*
 * Carries a loaded profile over the changes between its version and the game's. MigrateSave walks
 * an ordered table of fixes and runs those newer than the profile, each editing the shared game
 * state through J or OptionsManager. Later fixes build on earlier results, so the table's order
 * matters. ShrinkBank divides anew each time it runs, so migration belongs once after a load.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.State.Saves.Versions;

/// <summary>Brings a loaded profile of an earlier version up to date, in memory. The next save stores the result.</summary>
public static partial class VersionMigration
{
    /// <summary>Oldest first. A profile gets each fix above its own version, up to the game's.</summary>
    private static readonly (Version Version, Action<J> Apply)[] Fixes =
    [
        (new(0, 7, 3), RestoreDefaultControls),
        (new(0, 9, 11), BindReroll),
        (new(0, 9, 12), ForgetMusicOrder),
        (new(0, 10, 4), ShrinkBank),
        (new(0, 11, 0), ConvertBankToLumar),
    ];

    public static void MigrateSave()
    {
        var j = J.staticJ;
        var savedText = j.saveManager.currentProfile.version;
        if (DebugManager.bypassVersioning || savedText == App.Version)
            return;

        // A profile at 0.9.11 skips the first two fixes and gets 0.9.12, 0.10.4 and 0.11.0.
        var saved = VersionHelper.ParseVersion(savedText) ?? throw new FormatException("The profile has no version.");
        var current = VersionHelper.ParseVersion(App.Version);
        foreach (var (version, apply) in Fixes)
        {
            if (version > saved && version <= current)
                apply(j);
        }
        // Stamped last, so a fix that throws leaves the old version in the options.
        OptionsManager.optionsData.version = App.Version;
    }

    private static void RestoreDefaultControls(J j)
    {
        j.optionsManager.SetDefaultKMControls();
        j.optionsManager.SetDefaultGPControls();
    }

    /// <summary>
    /// Assigning through the indexer replaces an existing binding or adds a missing one.
    /// </summary>
    private static void BindReroll(J j)
    {
        OptionsManager.optionsData.keyboardMapping[InputAction.Reroll] = (int)Key.R;
        OptionsManager.optionsData.gamepadMapping[InputAction.Reroll] = ButtonCode.LeftShoulder;
        j.inputController.SetupInputMode();
    }

    private static void ForgetMusicOrder(J j)
    {
        j.miscValues.musicTrackOrder.Clear();
        j.miscValues.menuMusicTrackOrder.Clear();
    }

    private static void ShrinkBank(J j)
    {
        var values = j.miscValues;
        foreach (var total in new[] { values.totalGemsSave, values.totalOrbSave, values.totalStarSave })
            total.value = (int)MathF.Floor(total.value / 3f);
        // ConvertBankToLumar later overwrites this zero from the shrunken totals when its fix also
        // runs.
        values.totalLumarSave.value = 0;
    }

    /// <summary>
    /// Gems 10, orbs 7 and stars 4 shrink to 3, 2 and 1, which gives 3 * 2 + 2 * 1 + 3 = 11.
    /// </summary>
    private static void ConvertBankToLumar(J j)
    {
        var values = j.miscValues;
        var lumar = 3f * values.totalOrbSave.value + 2f * values.totalStarSave.value + values.totalGemsSave.value;
        values.totalLumarSave.value = (int)MathF.Floor(lumar);
    }
}
