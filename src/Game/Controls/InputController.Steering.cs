using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud;
using LumarOrrivane.Scenes;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Controls;

// Movement and aim. A direction on the screen becomes one on the ground by taking off the camera's yaw.
public sealed partial class InputController
{
    private const float StickYaw = 37.96f;
    private const float GridYaw = 45;
    private const float MoveDeadZone = 0.05f;
    private const float AimDeadZone = 0.1f;
    private const float ZoomStep = 0.25f;
    private const float AutoAimFacingDelay = 0.25f;
    private const float AimAssistRange = 999;

    /// <summary>Degrees to either side at a distance of 1. The cone narrows with distance.</summary>
    private const float AimAssistCone = 50;

    /// <summary>Degrees on the ground.</summary>
    public float aimAngle,
        moveAngle;

    /// <summary>The aim before aim assist bent it.</summary>
    public float lastTrueAimAngle;

    /// <summary>From 0 to 1.</summary>
    public float speedScale;

    private void ReadDevices()
    {
        ReadBindings();
        bool autoAim = inputMode switch
        {
            InputMode.touch => ReadJoysticks(),
            InputMode.gp => ReadPad(Devices.Gamepad!),
            _ => ReadKeyboardAndMouse(),
        };

        WizardVisualsManager.quadrantFacingDelay = autoAim ? AutoAimFacingDelay : 0;
        if (autoAim)
            AimAtNearestMob();
        else if (OptionsManager.aimAssistOn)
            AssistAim();
    }

    /// <returns>Whether the aim is left to auto-aim in this frame.</returns>
    private bool ReadJoysticks()
    {
        var hud = hudManager;
        moveAngle = hud.joystickAngle - StickYaw;
        speedScale = hud.joystickActive || HudManager.AutoGlide ? hud.joystickMagnitude : 0;
        if (DebugManager.debug)
            Zoom(Devices.Mouse.Wheel);

        b.aimingReticle.Active = hud.joystickActive2;
        if (hud.joystickActive2)
            Aim(hud.joystickAngle2 - StickYaw);
        // Where no finger can aim, turning auto-aim off would leave the wizard no aim at all.
        return (OptionsManager.autoAim || !HudManager.FingerCanAim) && !hud.joystickActive2;
    }

    /// <inheritdoc cref="ReadJoysticks"/>
    private bool ReadPad(Gamepad pad)
    {
        ReadPadDirections(pad);
        if (pad[PadButton.LeftStickClick].WentDown)
            Zoom(-1);
        else if (pad[PadButton.RightStickClick].WentDown)
            Zoom(1);

        speedScale = pad.LeftStick.Value.Length();
        if (speedScale > MoveDeadZone)
            moveAngle = GroundAngle(pad.LeftStick);

        if (pad.RightStick.Value.Length() <= AimDeadZone)
            return OptionsManager.autoAim;

        b.aimingReticle.Active = true;
        Aim(GroundAngle(pad.RightStick));
        return false;
    }

    /// <inheritdoc cref="ReadJoysticks"/>
    private bool ReadKeyboardAndMouse()
    {
        if (wizardManager.entity is { } wizard)
        {
            var point = MainCam.cam.RayThrough(Devices.Mouse.Position).PointAtHeight(wizard.z);
            Aim(Phys.AngleDeg(wizard.x, wizard.y, point.X, point.Z));
        }
        Zoom(Devices.Mouse.Wheel);

        speedScale = 0;
        if (KeyDirection() is { } angle)
            KeyboardMovement(angle);
        return OptionsManager.autoAimKM;
    }

    /// <summary>Degrees on the screen. Up wins over down, and right mostly over left.</summary>
    private float? KeyDirection() =>
        (up, down, left, right) switch
        {
            (true, _, _, true) => 45,
            (true, _, true, _) => 135,
            (true, _, _, _) => 90,
            (_, true, true, _) => 225,
            (_, true, _, true) => 315,
            (_, true, _, _) => 270,
            (_, _, _, true) => 0,
            (_, _, true, _) => 180,
            _ => null,
        };

    private void KeyboardMovement(float angle)
    {
        speedScale = 1;
        moveAngle = angle - (OptionsManager.gridAligned ? GridYaw : MainCam.Yaw);
    }

    private static float GroundAngle(Stick stick) => Mathm.Atan2Deg(stick.Value.Y, stick.Value.X) - StickYaw;

    private void Zoom(float direction) => zoomAmount = MathF.Sign(direction) * ZoomStep;

    private void Aim(float angle) => aimAngle = lastTrueAimAngle = angle;

    private void AimAtNearestMob()
    {
        b.aimingReticle.Active = false;
        if (wizardManager.entity is { } wizard && targeter.Nearest(wizard.x, wizard.y) is { } mob)
            AimAtMob(mob);
    }

    private void AimAtMob(Mob mob)
    {
        phys.DistAngleToMobDeg(mob);
        Aim(phys.angle);
    }

    /// <summary>Bends the aim onto the nearest mob that it almost points at.</summary>
    private void AssistAim()
    {
        float aimed = aimAngle;
        float nearest = AimAssistRange;
        foreach (var mob in mobManager.hittableMobs)
        {
            float distance = Mathm.FastSqrt(mob.dist2ToPlayer);
            float direction = mob.angleToPlayer * Mathm.Rad2Deg + 180;
            float miss = MathF.Abs(Phys.AngularDistance(aimed, direction));
            if (distance < nearest && miss < AimAssistCone / MathF.Max(distance, 1))
                (nearest, aimAngle) = (distance, direction);
        }
    }
}
