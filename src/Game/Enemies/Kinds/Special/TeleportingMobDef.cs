/*
 * Runs mobs that walk, attack and blink. SetupMob starts a countdown; Update2 moves the mob, then
 * plays the blink or calls Act, which attacks, starts a blink or walks on. Teleport begins a
 * blink, PlayTeleport steps through it, and DoTeleport moves the mob in the middle.
 * ComputeMovement also starts one when the ground is lost. Subclasses supply Walk and
 * ArrivalOffset, while aim and countdown are kept in slots of the mob.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>
/// What the Ember kinds share: every few seconds they blink towards the wizard, and when they lose their footing they
/// blink back onto the strip.
/// </summary>
public abstract class TeleportingMobDef : MobDef
{
    private const int TeleportStrip = 4;
    private const int VanishedFrame = 2;
    private const int ArrivalTries = 4;

    // Seconds between teleports.
    private const float ShortestStay = 2;
    private const float LongestFirstStay = 2.5f;
    private const float LongestStay = 3;

    /// <summary>How fast it steps forward as it attacks, in units a second.</summary>
    private const float AttackDrift = 1.2f;

    protected bool actsWhileStunned;

    private static ref float Aim(Mob mob) => ref mob.fval1;

    private static ref float Countdown(Mob mob) => ref mob.fval2;

    private static ref bool SeeksWizard(Mob mob) => ref mob.flag2;

    public override void SetupMob(Mob mob)
    {
        mob.abilityState = MobAbilityState.Moving;
        Countdown(mob) = Rand.Range(ShortestStay, LongestFirstStay);
    }

    public override void ComputeMovement(Mob mob)
    {
        // It halts while attacking or vanishing, but walks while it appears. Halt must come before
        // the drift below, which it would erase.
        if (mob.abilityActive || mob.abilityState == MobAbilityState.TeleportingOut)
            Halt(mob);
        else
            Walk(mob);

        if (mob.abilityActive && mob.useAbilityFrames)
        {
            mob.facingAngle = Aim(mob);
            mob.xVel = AttackDrift * Mathm.CosDeg(Aim(mob));
            mob.yVel = AttackDrift * Mathm.SinDeg(Aim(mob));
        }

        // A blink already under way isn't started over, or the mob would be held at the first
        // frame for as long as it lacks ground.
        if (!IsTeleporting(mob) && !terrainUtility.IsWalkable(mob.m, mob.n))
            Teleport(mob, towardsWizard: false);
    }

    public override void Update2(Mob mob)
    {
        if (mob.instakill)
            return;

        ExecuteMovement(mob);
        if (mob.fallingIn || (mob.IsStunned && !actsWhileStunned))
            return;

        if (IsTeleporting(mob))
            PlayTeleport(mob);
        // Tested again instead of using else, so a mob whose blink has just ended acts in the same
        // update.
        if (!IsTeleporting(mob))
            Act(mob);
    }

    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        Aim(mob) = phys.AngleToPlayerDegForMob(mob);
    }

    /// <summary>Starts to vanish. Unless it seeks the wizard, it will come back on any free ground.</summary>
    public void Teleport(Mob mob, bool towardsWizard)
    {
        // Ended first, so that whatever state EndAbility leaves is replaced by TeleportingOut.
        mob.EndAbility();
        Halt(mob);
        SeeksWizard(mob) = towardsWizard;
        (mob.abilityState, mob.animationFrame, mob.animationTimer) = (MobAbilityState.TeleportingOut, 0, 0);
        mob.spriteRenderer.Sprite = spriteStacks[TeleportStrip].sprites[0];
    }

    /// <summary>The jump itself, between vanishing and appearing.</summary>
    public virtual void DoTeleport(Mob mob)
    {
        RestartCountdown(mob);
        // A spot near the wizard is tried only when he is sought; failing that, random ground.
        // With neither, the mob appears again where it was.
        if (((SeeksWizard(mob) ? CellNearWizard() : null) ?? terrainUtility.RandomGroundCell()) is not { } cell)
            return;

        (mob.x, mob.y, mob.z, mob.zVel) = (cell.centerX, cell.centerY, cell.z + surfaceOffset, 0);
        mob.RefreshCell();
        mob.RefreshTransformPosition();
        mob.Node.Snap();
    }

    protected static void RestartCountdown(Mob mob) => Countdown(mob) = Rand.Range(ShortestStay, LongestStay);

    protected abstract void Walk(Mob mob);

    /// <summary>Draws a spot to arrive at, measured from the wizard or his decoy.</summary>
    protected abstract Vector2 ArrivalOffset();

    private static bool IsTeleporting(Mob mob) =>
        mob.abilityState is MobAbilityState.TeleportingOut or MobAbilityState.TeleportingIn;

    private static void Halt(Mob mob) => mob.xVel = mob.yVel = mob.xVelMomentum = mob.yVelMomentum = 0;

    private void Act(Mob mob)
    {
        // Both timers run on during an attack, but a blink that falls due waits until it ends. An
        // attack that is ready and in range also goes before a blink.
        Countdown(mob) -= MobManager.mobCooldownAdvance;
        mob.abilityTimer -= MobManager.mobCooldownAdvance;
        if (mob.abilityActive)
            AbilityUpdate(mob);
        else if (mob.abilityTimer <= 0 && WithinReach(mob, range))
            BeginAttack(mob);
        else if (Countdown(mob) <= 0)
            Teleport(mob, towardsWizard: true);
        else
            UpdateMovementGraphics(mob);
    }

    /// <summary>One strip serves both ways: forwards to vanish, and backwards to appear.</summary>
    private void PlayTeleport(Mob mob)
    {
        SpriteStack strip = spriteStacks[TeleportStrip];
        mob.animationTimer += MyTime.worldDeltaTime;
        if (mob.animationTimer < strip.frameDuration)
            return;

        mob.animationTimer -= strip.frameDuration;
        // The frames go 0, 1, 2, then the jump, then 2, 1, 0 and back to walking: six steps of
        // frameDuration. The case for frames above 0 is reached only while appearing, since both
        // vanishing cases stand before it.
        switch (mob.abilityState, mob.animationFrame)
        {
            case (MobAbilityState.TeleportingOut, VanishedFrame):
                mob.abilityState = MobAbilityState.TeleportingIn;
                DoTeleport(mob);
                break;
            case (MobAbilityState.TeleportingOut, _):
                mob.animationFrame++;
                break;
            case (_, > 0):
                mob.animationFrame--;
                break;
            default:
                mob.abilityState = MobAbilityState.Moving;
                mob.animationFrame = Rand.Range(spriteStacks[0].sprites.Length);
                mob.RefreshSprite();
                // Leaves before the last line, because the frame now counts in strip 0 and not in
                // the teleport strip.
                return;
        }
        mob.spriteRenderer.Sprite = strip.sprites[mob.animationFrame];
    }

    private Cell? CellNearWizard()
    {
        for (int i = 0; i < ArrivalTries; i++)
        {
            Vector2 point = new Vector2(wizardManager.targetX, wizardManager.targetY) + ArrivalOffset();
            if (terrainUtility.IsWalkableXY(point.X, point.Y))
                return terrainUtility.GetCell(point.X, point.Y);
        }
        // Null after four unwalkable draws sends DoTeleport to random ground.
        return null;
    }
}
