using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.State.Settings;

// Putting the settings into effect.
public sealed partial class OptionsManager
{
    private const int FrameLimitWithoutVsync = 120;

    private static readonly CursorImage GameCursor = new("Cursor", Hotspot: new Vector2(37, 2) / 256);

    public static bool HapticFeedback;
    public static bool gridAligned;
    public static bool autoAim;
    public static bool autoAimKM;
    public static bool aimAssistOn;
    public static bool fastGearSell;
    public static bool muteWhenNotInFocus;
    public static float SpellOpacity = 1;
    public static float joyconSensitivity = 0.5f;

    /// <summary>The flask is drunk by itself at this fraction of full health, or below.</summary>
    public static float flaskThreshold = 0.1f;

    /// <summary>A direct cast is refused while this many of the player's spell objects live.</summary>
    public static int spellObjectLimit = 99999;

    public static bool IsMouseOverGameWindow => true;

    /// <summary>Applies window mode, resolution and vsync. What the record lacks, if there is one, is the default.</summary>
    public static void ApplyScreenOptions()
    {
        // The phone edition has no video settings: its window is the host's affair.
        if (Compatibility.mobile)
            return;

        var values = optionsData?.intData ?? [];
        var (width, height) = OptionChoices.WindowSize(values.GetValueOrDefault(ID.OptionResolution));
        Display.SetWindow(values.GetValueOrDefault(ID.OptionWindowMode) == OptionChoices.Fullscreen, width, height);
        Display.VSync = values.GetValueOrDefault(ID.OptionVsync, On) > 0;
        Display.FrameLimit = Display.VSync ? 0 : FrameLimitWithoutVsync;
    }

    /// <summary>A style that is none of the three leaves the joysticks as they are.</summary>
    public static void RefreshControlStyle(int style)
    {
        if (style is < OptionChoices.FloatingJoysticks or > OptionChoices.FollowTouch)
            return;
        HudManager.FixedJoystick = style == OptionChoices.FixedJoysticks;
        HudManager.FollowFingerMode = style == OptionChoices.FollowTouch;
    }

    public static void SetCursor() =>
        Devices.Mouse.Cursor = optionsData.IsOn(ID.OptionCustomCursor) ? GameCursor : null;

    private void ApplyOptions()
    {
        SetCursor();
        ApplyGameplayOptions();
        ApplyVolumes();
        ApplyTouchOptions();
        LockCamera();
    }

    private static void ApplyGameplayOptions()
    {
        HapticFeedback = optionsData.IsOn(ID.OptionHapticFeedback);
        SpellOpacity = optionsData.Fraction(ID.OptionSpellOpacity);
        flaskThreshold = optionsData.Fraction(ID.OptionFlaskThreshold);
        gridAligned = optionsData.IsOn(ID.OptionGridAligned);
        autoAim = optionsData.IsOn(ID.OptionAutoAim);
        autoAimKM = optionsData.IsOn(ID.OptionKMAutoAim);
        aimAssistOn = optionsData.IsOn(ID.OptionAimAssist);
        fastGearSell = optionsData.IsOn(ID.OptionFastScrap);
        muteWhenNotInFocus = optionsData.IsOn(ID.OptionMuteInBackground);
    }

    private void ApplyVolumes()
    {
        audioManager.masterVolumeScale = optionsData.Fraction(ID.OptionMasterVolume);
        audioManager.musicVolumeScale = optionsData.Fraction(ID.OptionMusicVolume);
        audioManager.soundVolumeScale = optionsData.Fraction(ID.OptionSoundVolume);
        audioManager.music?.Volume = audioManager.FullMusicVolume;
    }

    private static void ApplyTouchOptions()
    {
        joyconSensitivity = optionsData.Fraction(ID.OptionJoyconSensitivity);
        HudManager.TapToDash = optionsData.IsOn(ID.OptionTapToDash);
        HudManager.DragJoystick = optionsData.IsOn(ID.OptionJoystickDrift);
        HudManager.RememberJoystickAngle = optionsData.IsOn(ID.OptionJoystickDirectionMemory);
        HudManager.AutoGlide = optionsData.IsOn(ID.OptionAutoGlide);
        RefreshControlStyle(optionsData.intData[ID.OptionControlStyle]);
    }

    /// <summary>Movement and aim assume the camera's usual angles, so a free camera is never kept.</summary>
    private static void LockCamera()
    {
        optionsData.SetOn(ID.OptionFreeCamera, false);
        HudManager.FreeCamera = false;
        MainCam.cam.Node.SetLocalEuler(MainCam.Pitch, MainCam.Yaw, 0);
    }
}
