using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Wizards;

// Steering by hand, and being carried through the speed zone.
public sealed partial class WizardManager
{
    /// <summary>Milliseconds for which steering still counts after the input has stopped.</summary>
    public const long autoMoveDelay = 100;

    /// <summary>The speed zone's speeds, in units a second.</summary>
    public const float peakSpeed = 10,
        endingSpeed = 2;

    private const float SlowestStripSpeed = 5;
    private const double CastPenaltyMilliseconds = 250;

    /// <summary>"advance", "pace", "none" or "speedzone". The locations set it.</summary>
    public string movementMode = "advance";

    /// <summary>"RampUp", "Hold", "RampDown" or "Done".</summary>
    public string speedzoneState = "";

    /// <summary>Seconds spent in the present <see cref="speedzoneState"/>.</summary>
    public float locationTimer;

    /// <summary>The forward speed in the speed zone; 0 elsewhere.</summary>
    public float speedzoneSpeed;

    /// <summary>The walking speed without bonuses, in units a second.</summary>
    public float maxVel = 3;

    /// <summary>The body was steered by input in this frame.</summary>
    public bool manualMovement;

    /// <summary>The game time of the last frame with steering input.</summary>
    public long lastTouchAt;

    /// <summary>The body's position along the axes of the view.</summary>
    public double rotatedX,
        rotatedY;

    private float walkingSpeed => SpeedAt(bonusManager.movementSpeed);

    public void UpdateMovement()
    {
        miscValues.dash.WizardUpdate();
        CheckManualMovement();

        speedzoneSpeed = 0;
        if (movementMode == "speedzone")
        {
            SpeedzoneMovement();
            return;
        }

        if (!manualMovement && autoMovementEnabled)
            AutoMovement();

        entity.WizardUpdate(true);
        Cell.GetRotated(entity.x, entity.y, out rotatedX, out rotatedY);
        (targetX, targetY, targetZ) = useDecoy ? (decoyX, decoyY, decoyZ) : (entity.x, entity.y, entity.z);
    }

    public void CheckManualMovement()
    {
        manualMovement = false;
        if (miscValues.dash.Steering())
            Steer();

        if (lastCastAt + CastPenaltyMilliseconds * bonusManager.movementSpeedPenalityDuration > MyTime.currentTimeWorld)
            entity.vel /= 2;
    }

    public void SpeedzoneMovement()
    {
        entity.z = 0;
        locationTimer += MyTime.worldDeltaTime;
        switch (speedzoneState)
        {
            case "RampUp":
                RampUp();
                break;
            case "Hold":
                HoldPeakSpeed();
                break;
            case "RampDown":
                RampDown();
                break;
        }

        speedzoneLocation.cellSpeed = Math.Clamp(speedzoneSpeed, SlowestStripSpeed, peakSpeed);
        entity.xVel = entity.vel = speedzoneSpeed;
        entity.yVel = 0;
        entity.angle = 0;
        entity.x += speedzoneSpeed * MyTime.worldDeltaTime;
        entity.Node.SetPosition(entity.x, entity.z, entity.y);
    }

    private float SpeedAt(double multiplier) => (float)(maxVel * multiplier * FatesManager.WizardMoveSpeed);

    private void Steer()
    {
        var dashes = j.dashDB;
        if (!dashes.boostActive && inputController.speedScale <= 0)
        {
            manualMovement = MyTime.currentTime < lastTouchAt + autoMoveDelay;
            return;
        }

        manualMovement = true;
        lastTouchAt = MyTime.currentTime;
        entity.angle = inputController.moveAngle;
        entity.vel = dashes.boostActive
            ? SpeedAt(bonusManager.movementSpeed + dashes.dashBoost)
            : inputController.speedScale * walkingSpeed;
    }

    private void RampUp()
    {
        float progress = Math.Min(locationTimer / SpeedzoneLocation.rampUpDuration, 1);
        speedzoneSpeed = Math.Max(float.Lerp(SlowestStripSpeed, peakSpeed, progress), entity.xVel);
        if (progress < 1)
            return;

        BeginSpeedzonePhase("Hold");
        speedzoneSpeed = peakSpeed;
    }

    private void HoldPeakSpeed()
    {
        speedzoneSpeed = peakSpeed;
        FollowGround();
        if (locationTimer >= SpeedzoneLocation.holdDuration)
            BeginSpeedzonePhase("RampDown");
    }

    private void RampDown()
    {
        float progress = Math.Min(locationTimer / SpeedzoneLocation.rampDownDuration, 1);
        speedzoneSpeed = float.Lerp(peakSpeed, endingSpeed, progress);
        FollowGround();
        if (progress < 1)
            return;

        movementMode = "advance";
        speedzoneState = "Done";
    }

    private void BeginSpeedzonePhase(string state)
    {
        speedzoneState = state;
        locationTimer = 0;
    }

    private void FollowGround()
    {
        entity.ComputeGravity();
        entity.ForceFloorContact();
    }
}
