using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State.Saves;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings;

/// <summary>
/// The player's settings: their defaults, their stored record, their menu, and the values that gameplay reads. The
/// settings belong to the process, not to a profile, so they outlive every root.
/// </summary>
public sealed partial class OptionsManager : JCore
{
    public const string RecordKey = "LO_optionsv3";

    private const int On = 1;
    private const int Off = -1;

    /// <summary>The live settings; null only before the first root is built.</summary>
    public static OptionsData optionsData = null!;

    /// <summary>Set when a settings group is opened, since only then can anything have changed.</summary>
    public static bool shouldSave;

    private static bool recordWasDamaged;
    private static string? damagedRecordKeptAs;

    /// <summary>
    /// Reads the stored record, before anything is on screen. A damaged one counts as none, and is kept beside the
    /// preferences for the player to see (<see cref="ReportDamagedRecord"/>). So is a file that has entries but no
    /// record: the game writes none without it, so its key is what was damaged.
    /// </summary>
    public static void LoadRecord()
    {
        var text = Preferences.Get(RecordKey);
        var record = SettingsRecord.Read(text);
        if (Preferences.Unreadable || (text != "" && record is null))
            KeepDamagedRecord([RecordKey]);
        else if (text == "" && Preferences.Keys.Count > 0)
            KeepDamagedRecord(Preferences.Keys);
        optionsData = record is null ? null! : WithoutBadChoices(OptionsDataMapper.ToRuntime(record));
        ApplyScreenOptions();
    }

    private static void KeepDamagedRecord(IEnumerable<string> damagedKeys)
    {
        recordWasDamaged = true;
        damagedRecordKeptAs = Preferences.KeepDamaged(damagedKeys);
    }

    /// <summary>Tells the player, once, that their settings were reset, and where the damaged ones are.</summary>
    public static void ReportDamagedRecord()
    {
        if (!recordWasDamaged)
            return;
        recordWasDamaged = false;
        var keptAs = damagedRecordKeptAs;
        ToastManager.Toast(() =>
            keptAs is null
                ? S.s("Your settings could not be read and were reset. Changes will not be saved.")
                : S.sx("Your settings could not be read and were reset. They were kept as {x}.", keptAs)
        );
    }

    public override void Init()
    {
        shouldSave = false;
        Register(MasterEvent.FreeMemory);
        loading = false;
        if (optionsData is null)
            optionsData = GetDefaultOptions();
        else
            ValidateOptions();
        ApplyOptions();
    }

    public OptionsData GetDefaultOptions() =>
        new()
        {
            intData = DefaultSettings(S.GetDefaultLanguageIndex()),
            keyboardMapping = new(InputController.keyboardMappingDefault),
            mouseMapping = new(InputController.mouseMappingDefault),
            gamepadMapping = new(InputController.gamepadMappingDefault),
        };

    /// <summary>Every setting that the game stores, at its default, in the order in which a fresh record lists them.</summary>
    public static Dictionary<ID, int> DefaultSettings(int language) =>
        new()
        {
            [ID.OptionHapticFeedback] = On,
            [ID.OptionKMAutoAim] = Off,
            [ID.OptionFreeCamera] = Off,
            [ID.OptionAutoGlide] = Off,
            [ID.OptionControlStyle] = OptionChoices.FixedJoysticks,
            [ID.OptionTapToDash] = On,
            [ID.OptionJoystickDrift] = On,
            [ID.OptionJoystickDirectionMemory] = Off,
            [ID.OptionSpellOpacity] = 100,
            [ID.OptionLanguage] = language,
            [ID.OptionJoyconSensitivity] = 50,
            [ID.OptionFlaskThreshold] = 50,
            [ID.OptionStreamerMode] = Off,
            [ID.OptionAutoAim] = On,
            [ID.OptionAimAssist] = On,
            [ID.OptionFastScrap] = Off,
            [ID.OptionWindowMode] = OptionChoices.Fullscreen,
            [ID.OptionResolution] = 0,
            [ID.OptionCustomCursor] = On,
            [ID.OptionVsync] = On,
            [ID.OptionMuteInBackground] = Off,
            [ID.OptionMasterVolume] = 80,
            [ID.OptionMusicVolume] = 80,
            [ID.OptionSoundVolume] = 80,
            [ID.OptionGridAligned] = On,
            [ID.OptionMusicMode] = 0,
        };

    /// <summary>Writes the record, if a settings group has been opened since it was last written.</summary>
    public void SaveOptions()
    {
        if (!shouldSave)
            return;

        D.d("Saving settings");
        optionsData.version = App.Version;
        Preferences.Set(RecordKey, GameJson.Write(OptionsDataMapper.ToSave(optionsData)));
        if (Preferences.Save() is { } refusal)
            ToastManager.Toast(() => RefusalNotice.Of(S.s("The settings could not be saved."), refusal));
        else
            shouldSave = b.settingsObject.Active; // A page that stays open can still be changed.
    }

    private static OptionsData WithoutBadChoices(OptionsData options)
    {
        foreach (var (setting, stored) in options.intData)
        {
            if (OptionChoices.IsOutOfRange(setting, stored))
                options.intData.Remove(setting);
        }
        return options;
    }

    /// <summary>Adds the settings and bindings that the record lacks. An action moved to the mouse gains no key.</summary>
    private void ValidateOptions()
    {
        var defaults = GetDefaultOptions();
        foreach (var (setting, value) in defaults.intData)
            optionsData.intData.TryAdd(setting, value);
        AddUnbound(defaults.keyboardMapping, optionsData.keyboardMapping);
        AddUnbound(defaults.mouseMapping, optionsData.mouseMapping);
        foreach (var (action, code) in defaults.gamepadMapping)
            optionsData.gamepadMapping.TryAdd(action, code);
    }

    private static void AddUnbound(Dictionary<InputAction, int> defaults, Dictionary<InputAction, int> bindings)
    {
        foreach (var (action, code) in defaults)
        {
            if (!optionsData.IsBoundToKeyOrMouse(action))
                bindings.Add(action, code);
        }
    }
}
